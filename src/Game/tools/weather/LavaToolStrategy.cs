/*
 * Covers a small cross of tiles with lava. Use lets the base class do its work and then asks for
 * the lava sound loop, which Stop ends, while OnComplete turns the tile it is given into yellow
 * lava.
 */
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.Tools.Particles;

namespace Islewright.Tools.Weather;

public sealed class LavaToolStrategy(BrushToolKit kit, IMapService map) : AFormToolStrategy(kit)
{
    public override EToolType Type => EToolType.LavaRain;

    protected override EParticleEffectType ParticleType => EParticleEffectType.FlyLava;
    /// <summary>
    /// The centre and its four direct neighbours: around (10, 10) these are (10, 11), (10, 9), (11,
    /// 10) and (9, 10). Diagonal tiles are left out.
    /// </summary>
    protected override Vector2Short[] Form { get; } = [new(0, 0), new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];

    public override void Use(Vector2 worldPoint)
    {
        base.Use(worldPoint);
        AudioEngine.Main.Event(AudioEvent.LoopPlay(AudioPack.LAVA));
    }

    public override void Stop()
    {
        base.Stop();
        AudioEngine.Main.Event(AudioEvent.LoopStop(AudioPack.LAVA));
    }

    protected override void OnComplete(MapEntity entity) => map.UpdateTileType(entity, ETileType.YellowLava);
}
