/*
 * Makes a changed tile flash by filling its pixel in a blink block. It neither lights tiles at the
 * start nor overrides PutOut, because the block fades the flash out by itself.
 */
using Islewright.Tools.Particles;
using Islewright.World.Overlay.Blocks;
using Islewright.World.Settings;

namespace Islewright.World.Overlay.Processors;

[Install(ExecutionType.Game, ExecutionPriority.Low, 490)]
public sealed class SingleBlinkPixelBlocksProcessor(IMapSettings mapSettings)
    : APixelBlocksProcessor<BlinkPixelBlockSingle>(mapSettings)
{
    public override EParticleEffectType ParticleType => EParticleEffectType.TileChange;

    protected override BlinkPixelBlockSingle CreateBlock(int width, int height) => new(width, height);

    protected override void Light(BlinkPixelBlockSingle block, int x, int y) => block.Fill(x, y);
}
