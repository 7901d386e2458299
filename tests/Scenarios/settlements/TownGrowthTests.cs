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
