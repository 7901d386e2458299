using Islewright.Tools.Particles;
using Islewright.World.Settings;

namespace Islewright.World.Overlay;

[Install(ExecutionType.Game, ExecutionPriority.Low, 480)]
public sealed class SingleFirePixelBlocksProcessor(IMapSettings mapSettings, IMap map)
    : APixelBlocksProcessor<FirePixelBlockSingle>(mapSettings)
{
    public override EParticleEffectType ParticleType => EParticleEffectType.Fire;

    protected override IEnumerable<Vector2Short> LitAtStart => map.Fires.GetGroupCollection();

    protected override FirePixelBlockSingle CreateBlock(int width, int height) => new(width, height);

    protected override void Light(FirePixelBlockSingle block, int x, int y) => block.Fill(x, y);

    protected override void PutOut(FirePixelBlockSingle block, int x, int y) => block.Remove(x, y);
}
