/*
 * Sets up the start of a census on the largest landmasses: up to six founders, then grazers and
 * predators. Settle chooses the land, Found tries sites until a new town appears, and Place uses a
 * tool on a random tile. Each draw comes from the one Random, so changing the number or order of
 * placements changes the later picks of the same seed.
 */
using Islewright.Tools.Catalog;
using Islewright.Units.Passability;

namespace Islewright.Bench.Census;

/// <summary>A lone founder, and the size of the land that the town has to grow on.</summary>
internal sealed record Founder(Uid Town, Vector2Short Site, int LandTiles);

/// <summary>Places, with the player's tools, the people and the beasts that a census starts from.</summary>
internal sealed class Settling(CensusGame census, Random random)
{
    public const int FounderSpacing = 40;
    private const int TownsBesideTheLargest = 4;
    private const int Grazers = 20;
    private const int Wolves = 3;
    private const int Bears = 2;
    private const int TriesPerFounder = 50;

    /// <summary>
    /// Taken in turn, 20 grazers make 7 sheep, 7 pigs and 6 chickens.
    /// </summary>
    private static readonly EToolType[] GrazerTools = [EToolType.Sheep, EToolType.Pig, EToolType.Chicken];

    /// <summary>Two founders on the largest land, far apart, and one on each of the next ones; then herds and hunters among them.</summary>
    public List<Founder> Settle()
    {
        var landmasses = Landmass.Find(census.Resolve<IMapEntityHolder>(), census.Resolve<IAllowForMovingService>());
        var settled = landmasses.Take(1 + TownsBesideTheLargest).ToArray();
        var founders = new List<Founder>();
        if (settled is [])
            return founders;

        // The second founder is measured against the first one's site, so it is tried only when
        // the first was founded.
        if (Found(settled[0], settled[0].FertileTiles()) is { } first)
        {
            founders.Add(first);
            // May be empty on a small landmass; Found then returns null without placing anyone.
            var far = settled[0].FertileTiles().Where(tile => Distance(tile, first.Site) >= FounderSpacing).ToArray();
            if (Found(settled[0], far) is { } second)
                founders.Add(second);
        }

        foreach (var landmass in settled.Skip(1))
        {
            if (Found(landmass, landmass.FertileTiles()) is { } founder)
                founders.Add(founder);
        }

        // One pool for all the land, so a landmass gets beasts in proportion to its tiles here. It
        // can't be empty, because each landmass has at least one tile.
        var pasture = settled.SelectMany(landmass => landmass.FertileTiles()).ToArray();
        for (var i = 0; i < Grazers; i++)
            Place(GrazerTools[i % GrazerTools.Length], pasture);
        for (var i = 0; i < Wolves; i++)
            Place(EToolType.Wolf, pasture);
        for (var i = 0; i < Bears; i++)
            Place(EToolType.Bear, pasture);
        census.Step();
        return founders;
    }

    /// <summary>
    /// Returns null when no try brings forth a town. Each try plays one frame.
    /// </summary>
    private Founder? Found(Landmass landmass, MapEntity[] sites)
    {
        var settlements = census.Resolve<SettlementContext>();
        for (var attempt = 0; attempt < TriesPerFounder && sites.Length > 0; attempt++)
        {
            // Noted before the person is placed, so that a town with an unknown Uid after the step
            // must be the new one.
            var towns = settlements.GetEntities().Select(town => town.uid.Value).ToHashSet();
            var site = Place(EToolType.Human, sites);
            census.Step();
            if (settlements.GetEntities().FirstOrDefault(town => !towns.Contains(town.uid.Value)) is { } founded)
                return new Founder(founded.uid.Value, site, landmass.Tiles.Length);
        }

        return null;
    }

    /// <summary>
    /// Needs a tile to choose from: an empty array would fail on the index.
    /// </summary>
    private Vector2Short Place(EToolType tool, MapEntity[] tiles)
    {
        var site = tiles[random.Next(tiles.Length)].tilePosition;
        census.Game.Tools[tool].Use(site);
        return site;
    }

    private static float Distance(MapEntity tile, Vector2Short site) => Vector2.Distance(tile.tilePosition, site);
}
