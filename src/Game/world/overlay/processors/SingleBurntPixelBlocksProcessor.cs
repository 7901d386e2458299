/*
 * Shows burnt tiles by copying their strength from the map into a burnt block, at the start for
 * the tiles already burnt and later on each Play.
 */
using Islewright.Engine.Loop;
using Islewright.Tools.Particles;
using Islewright.World.Overlay.Blocks;
using Islewright.World.Settings;

namespace Islewright.World.Overlay.Processors;

[Install(ExecutionType.Game, ExecutionPriority.Low, 500)]
public sealed class SingleBurntPixelBlocksProcessor(IMapSettings mapSettings, IMap map, RandomGenerator random)
    : APixelBlocksProcessor<BurntPixelBlockSingle>(mapSettings)
{
    public override EParticleEffectType ParticleType => EParticleEffectType.Burnt;

    protected override IEnumerable<Vector2Short> LitAtStart => map.Burnts.GetGroupCollection();

    protected override BurntPixelBlockSingle CreateBlock(int width, int height) => new(width, height, random);

    /// <summary>
    /// Scales a percentage to a byte: 20 becomes 51 and 100 becomes 255. The map is read here, so
    /// it must be updated before Play.
    /// </summary>
    protected override void Light(BurntPixelBlockSingle block, int x, int y) =>
        block.Set(x, y, (byte)(int)(map.Burnts.Get(new Vector2Short(x, y)) * 255 * 0.01f));

    protected override void PutOut(BurntPixelBlockSingle block, int x, int y) => block.Set(x, y, 0);
}
