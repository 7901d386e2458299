using Islewright.Tools.Catalog;
using Islewright.Tools.Health;
using Islewright.World.Phenomena;
using Islewright.World.Terrain;

namespace Islewright.Tools.Destruction;

/// <summary>What the bombs and the meteorite have in common.</summary>
public sealed class BlastKit(
    IExplosionService explosions,
    IExplosionToolSettingsDatabase settings,
    ToolShaker shaker,
    IDamageService damage,
    ITileLayersService layers,
    IMapService map)
{
    public IExplosionService Explosions => explosions;
    public IExplosionToolSettingsDatabase Settings => settings;
    public ToolShaker Shaker => shaker;
    public IDamageService Damage => damage;

    /// <summary>Blows away any cover and one layer of ground, two near the centre, and scorches what is left.</summary>
    /// <param name="luck">The tile's draw from 0 to 1, which roughens the crater's edge.</param>
    public void DigCrater(MapEntity tile, float power, float luck)
    {
        var depth = (layers.IsCovered(tile) ? 2 : 1) + (power + 0.8f * luck > 1.2f ? 1 : 0);
        map.ChangeTileLevel(tile, -depth);
        tile.ReplaceBurnt(Math.Max(tile.BurntLevel(), (int)(30f * luck + 30f * power + 20f)));
    }
}
