using Islewright.Tools.Catalog;
using Islewright.Tools.Health;
using Islewright.World.Phenomena.Explosions;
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
    private const float ScorchByLuck = 30f;
    private const float ScorchByPower = 30f;
    private const float LeastScorch = 20f;

    private static readonly BlastEdge Pit = new(Threshold: 1.2f, Roughness: 0.8f);

    public IExplosionService Explosions => explosions;
    public IExplosionToolSettingsDatabase Settings => settings;
    public ToolShaker Shaker => shaker;
    public IDamageService Damage => damage;

    /// <summary>Blows away any cover and one layer of ground, two near the centre, and scorches what is left.</summary>
    /// <param name="luck">The tile's draw from 0 to 1, which roughens the crater's edge.</param>
    public void DigCrater(MapEntity tile, float power, float luck)
    {
        var depth = layers.DepthOfOneLayer(tile) + (Pit.Encloses(power, luck) ? 1 : 0);
        map.ChangeTileLevel(tile, -depth);
        tile.ReplaceBurnt(Math.Max(tile.BurntLevel(), (int)(ScorchByLuck * luck + ScorchByPower * power + LeastScorch)));
    }
}
