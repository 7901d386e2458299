/*
 * Shows burning tiles through a fire block, which is filled from the map's fires at the start and
 * then changed by Play and Stop.
 */
using Islewright.Engine.Loop;
using Islewright.Tools.Particles;
using Islewright.World.Overlay.Blocks;
using Islewright.World.Settings;

namespace Islewright.World.Overlay.Processors;

[Install(ExecutionType.Game, ExecutionPriority.Low, 480)]
public sealed class SingleFirePixelBlocksProcessor(IMapSettings mapSettings, IMap map, DisplayRandom random)
    : APixelBlocksProcessor<FirePixelBlockSingle>(mapSettings)
{
    /// <summary>
    /// Drawn once for the processor and handed to each new block, so a pixel index keeps its
    /// brightness when Initialize runs again.
    /// </summary>
    private readonly uint[] _glows = JobRandomTable.Draw(random.Generator);

    public override EParticleEffectType ParticleType => EParticleEffectType.Fire;

    protected override IEnumerable<Vector2Short> LitAtStart => map.Fires.GetGroupCollection();

    protected override FirePixelBlockSingle CreateBlock(int width, int height) => new(width, height, _glows);

    protected override void Light(FirePixelBlockSingle block, int x, int y) => block.Fill(x, y);

    protected override void PutOut(FirePixelBlockSingle block, int x, int y) => block.Remove(x, y);
}
