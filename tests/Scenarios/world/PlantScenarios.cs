/*
 * Scenarios for how plants are sown, grow, spread, crowd each other and die with their ground.
 * Most start on bare rock, where nothing is sown, and add only the plants or sand tiles they need,
 * so that whatever appears later has a known cause. Plants are placed or spread through the plant
 * service, and the result is read from the tiles and entities.
 */
using Db.Objects.Plant;
using Game.Services.Plants;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Steps;
using Islewright.Devtools.Substitution;
using Islewright.Units.Items;

namespace Islewright.Scenarios.World;

public sealed class PlantScenarios : ALandScenario
{
    private static IPlantService Plants => TestUtils.Get<IPlantService>();

    [Fact]
    public void Each_ground_is_sown_with_its_own_plants()
    {
        ETileType[] stripes = [ETileType.Plain, ETileType.Forest, ETileType.Sand, ETileType.Rock];
        // Each type of ground gets a stripe 16 columns wide: x = 0 to 15 is plain, 16 to 31
        // forest, and so on.
        Mock.MapWithSize(64, (x, _) => stripes[x / 16]);
        Run(TestUtils.RunGame());

        var sown = Game.GetEntities().Where(plant => !plant.hasCurrentAnimation)
            .Select(plant => $"{plant.objectType.Value} on {Map.TileTypes.Get(plant.mapPosition.Value)}");
        // The list is exact, so a plant on rock or a cactus in the forest would fail as well as a
        // missing kind.
        Assert.Equal(
            ["Bush on Forest", "Bush on Plain", "Cactus on Sand", "Palm on Sand", "Tree on Forest"], sown.Distinct().Order());
    }

    [Fact]
    public void A_sapling_grows_up_and_disappears_with_its_last_wood()
    {
        Start(ETileType.Rock);
        var tree = Plants.PlacePlant(EObjectType.Tree, new Vector2Short(5, 5));
        Wait(0.1f);
        var sapling = tree.sprite.Value;
        Assert.False(Plants.IsMature(tree));

        WaitUntil("a grown tree", () => Plants.IsMature(tree), 60f);
        Assert.Equal(3, tree.level.Value);
        Assert.NotSame(sapling, tree.sprite.Value);

        // Far more than the tree holds, so all its wood goes whatever the amount.
        TestUtils.Get<IItemService>().ConsumeItem(tree.uid.Value, new ItemVo(EItemType.Wood, int.MaxValue));
        WaitUntil("a free tile", () => !Tile(5, 5).hasPlacedOnTile, 1f);
        Wait(0.1f);
        // The rock had no other plants, so both contexts must be empty: neither the tree nor its
        // wood may stay behind.
        Assert.Equal((0, 0), (Game.GetEntities().Length, TestUtils.Get<ItemContext>().GetEntities().Length));
    }

    [Fact]
    public void Plants_spread_by_themselves_but_not_onto_a_scar()
    {
        Start(ETileType.Rock);
        // These two tiles are the only sand, and differ only in the scar on the second.
        Paint(5, 5, ETileType.Sand);
        Paint(25, 25, ETileType.Sand);

        // Far beyond a full scar, so that it outlasts the test.
        Tile(25, 25).ReplaceBurnt(10_000);
        WaitUntil("a plant on the sand", () => Tile(5, 5).hasPlacedOnTile, 30f);
        // Gives the scarred tile as much time again as the other was allowed at most.
        Wait(30f);
        Assert.False(Tile(25, 25).hasPlacedOnTile);
    }

    [Fact]
    public void Only_its_own_kind_within_the_radius_crowds_a_plant_out()
    {
        // Must come before Start, so that the game runs with these spread rules. Every kind gets
        // the same numbers, which leaves kind and distance as the only differences below.
        ResourceSubstitute.AddSubstitute<IPlantsSpreadDatabase>(
            new PlantsSpreadDatabase([.. Enum.GetValues<ESpreadType>().Skip(1).Select(kind => new PlantSpreadVo(kind, 1f, 1f, 2f, 2))]));
        Start(ETileType.Rock);
        Plants.PlacePlant(EObjectType.Tree, new Vector2Short(2, 0));
        Plants.PlacePlant(EObjectType.Tree, new Vector2Short(0, 2));
        Wait(0.1f);

        // Both trees stand exactly 2 tiles from (0, 0), and together they keep a third out.
        Assert.False(Plants.TrySpreadPlant(EObjectType.Tree, new Vector2Short(0, 0), out _));
        Assert.True(Plants.TrySpreadPlant(EObjectType.Bush, new Vector2Short(0, 0), out _));
        // From (3, 2) the trees are about 2.24 and 3 tiles away, outside the radius, so there is
        // room.
        Assert.True(Plants.TrySpreadPlant(EObjectType.Tree, new Vector2Short(3, 2), out _));
    }

    [Theory]
    [InlineData(ETileType.ShallowWater, false)]
    [InlineData(ETileType.OrangeLava, false)]
    [InlineData(ETileType.SnowGroundPlain, true)]
    public void A_plant_survives_only_ground_that_it_can_stand_on(ETileType ground, bool survives)
    {
        Start(ETileType.Rock);
        Plants.PlacePlant(EObjectType.Bush, new Vector2Short(5, 5));
        Paint(5, 5, ground);
        Wait(1f);
        Assert.Equal(survives, Tile(5, 5).hasPlacedOnTile);
    }
}
