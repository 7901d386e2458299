using Islewright.Units.State;

namespace Islewright.Scenarios.Settlements;

public sealed class TownGrowthTests : ATownTest
{
    private const float TwentyMinutes = 1200f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Two_lone_founders_build_farm_grow_and_go_to_war(int seed)
    {
        Seed = seed;
        Start(96, ETileType.Forest, keepPlants: true);
        SettlementEntity[] towns = [TownOf(Settle(28, 48)), TownOf(Settle(68, 48))];

        var missing = towns.SelectMany(Milestones).ToList();
        for (var time = 0f; time < TwentyMinutes && missing.Count > 0; time++)
        {
            Wait(1f);
            missing.RemoveAll(milestone => milestone.IsReached());
        }

        Assert.Empty(missing.Select(milestone => milestone.Name));
        WaitUntil("a settler falls in battle", () => towns.Any(HasKilled), seconds: 300f);
    }

    [Fact]
    public void Warriors_march_on_a_deserted_town_only_when_no_other_enemy_is_left()
    {
        Start(128, ETileType.Forest);
        var (ghost, neighbour, home) = (Found(10, 10), Found(110, 10), Found(60, 110));
        Members(ghost, EObjectType.Human)[0].isDestroyed = true;
        Wait(0.1f);

        Assert.Equal(neighbour.uid.Value, RaiseWarriorAndAwaitTarget());
        Members(neighbour, EObjectType.Human)[0].isDestroyed = true;
        Assert.Equal(ghost.uid.Value, RaiseWarriorAndAwaitTarget());

        Uid RaiseWarriorAndAwaitTarget()
        {
            Array.ForEach(Members(home, EObjectType.HumanWarrior), veteran => veteran.isDestroyed = true);
            var warrior = Settle(60, 109, EObjectType.HumanWarrior);
            WaitUntil("the warrior marches", () => warrior is { hasTarget: true, target.TargetType: ETargetType.SettlementUid });
            return warrior.target.Uid;
        }
    }

    private SettlementEntity Found(int x, int y)
    {
        var town = TownOf(Settle(x, y - 1));
        Build(EObjectType.HumanMainHut, x, y, town);
        return town;
    }

    private static IEnumerable<(string Name, Func<bool> IsReached)> Milestones(SettlementEntity town) =>
    [
        ("main hut", () => HasCompleted(town, EObjectType.HumanMainHut)),
        ("wheat", () => GrowsWheat(town)),
        ("birth", () => Members(town, EObjectType.Human).Length > 1),
        ("hut", () => HasCompleted(town, EObjectType.HumanHut)),
        ("warrior", () => Members(town, EObjectType.HumanWarrior).Length > 0),
    ];

    // There is nobody but settlers on the map.
    private static bool HasKilled(SettlementEntity town) =>
        Members(town, EObjectType.HumanWarrior).Any(warrior => warrior.kills.Value > 0);
}
