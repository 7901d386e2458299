/*
 * Drops snow in a cross-shaped form and loops a sound during the stroke. Execute starts the sound
 * and Stop ends it, while OnComplete treats each tile that the snow reaches.
 */
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.Tools.Particles;
using Islewright.World.Phenomena.Ground;

namespace Islewright.Tools.Weather;

/// <summary>Snow smothers fire, hides ash, kills grass and then covers the bare ground.</summary>
public sealed class FreezingToolStrategy(BrushToolKit kit, ISnowService snow) : AFormToolStrategy(kit)
{
    public override EToolType Type => EToolType.Freezing;

    protected override EParticleEffectType ParticleType => EParticleEffectType.Snow;
    /// <summary>
    /// The tile itself and its four direct neighbours, without the diagonals.
    /// </summary>
    protected override Vector2Short[] Form { get; } = [new(0, 0), new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public override void Stop()
    {
        base.Stop();
        // This is the counterpart of the LoopPlay in Execute; without it the loop would get no
        // stop from this tool.
        AudioEngine.Main.Event(AudioEvent.LoopStop(AudioPack.FREEZING));
    }

    protected override void Execute(Vector3 worldPoint, List<Vector2Short> tilePositions)
    {
        base.Execute(worldPoint, tilePositions);
        AudioEngine.Main.Event(AudioEvent.LoopPlay(AudioPack.FREEZING));
    }

    protected override void OnComplete(MapEntity entity)
    {
        if (entity.hasFire)
            entity.RemoveFire();
        // Burnt is set to 0 and not removed, so the tile still has the component afterwards.
        if (entity.hasBurnt)
            entity.ReplaceBurnt(0);
        // Snow comes last, when the fire is out and the ash is at 0, so the service judges the
        // tile in that state.
        snow.TryPlaceSnow(entity);
    }
}
