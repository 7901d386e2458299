/*
 * Watches a volcano erupt and checks its immunity after a load and the fate of the plants its lava
 * reaches.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.World.Terrain;

namespace Tests.Integration.Game.Tools;

public sealed class VolcanoToolTest() : AToolTest((16, ETileType.Plain))
{
    [Fact]
    public void Volcano_erupts_lava_and_is_still_immune_to_it_after_a_load()
    {
        Start();
        Tool(EToolCategory.NaturePhenomena, EToolType.Volcano);
        Tap(Centre);
        WaitFor("Eruption", TimeLimit, () => HasTile(ETileType.YellowLava));
        SaveAndLoad();

        WaitForCount("The loaded volcano is immune to lava", 2f, 1, entity => Is(entity, EObjectType.Volcano) && Has(entity, EEffectType.LavaImmune));
    }

    [Fact]
    public void Lava_destroys_the_plants_it_reaches_but_not_its_volcano()
    {
        Start();
        Tool(EToolCategory.NaturePhenomena, EToolType.Volcano);
        Tap(Centre);
        Wait(1f);
        var layers = TestUtils.Get<ITileLayersService>();
        // Positions are stored by uid now, because a destroyed plant can no longer be asked where
        // it stood.
        var plants = Entities.Where(entity => entity.isPlant)
            .ToDictionary(plant => plant.uid.Value, plant => plant.mapPosition.Value);

        Wait(20f);
        // ToList fixes the plants on lava at this moment, and the extra second after it lets those
        // only just reached be destroyed.
        var reached = plants.Where(plant => layers.IsLavaLayer(TileAt(plant.Value).tileType)).Select(plant => plant.Key).ToList();
        Wait(1f);

        // With no plant reached, the next assertion would pass without testing anything.
        Assert.NotEmpty(reached);
        Assert.DoesNotContain(Entities, entity => reached.Contains(entity.uid.Value));
        Assert.Contains(Entities, entity => Is(entity, EObjectType.Volcano));
    }
}
