using Islewright.Devtools.Harness.Steps;
using Islewright.Settlements.Core.Territory;
using Islewright.Units.Actions;
using Islewright.Units.Config;
using Islewright.Units.Passability;
using Islewright.Units.State;

namespace Islewright.Scenarios.Settlements;

/// <summary>
/// Two fed towns of five warriors each, far apart on a forest floor, with or without a river between them. A river may
/// run from edge to edge, or end short of one edge in a hook that turns back under the west town's side, so that the way
/// round leads away from the enemy first.
/// </summary>
public sealed class MarchTests : ATownTest
{
    private const int Size = 96;
    private const int Warriors = 5;
    private const int RiverWest = 44;
    private const int RiverEast = 52;
    private const int RiverEnd = 84;
    private const int HookWest = 28;
    private const int HookWidth = 5;
    private const int ChannelWest = 44;
    private const int ChannelWidth = 2;
    private static readonly Vector2Short West = new(16, 48);
    private static readonly Vector2Short East = new(80, 48);

    [Fact]
    public void Warriors_who_cannot_cross_a_river_give_up_the_march_and_stay_home()
    {
        var (west, east) = FoundTwoTowns(River.Across);
        var sent = Members(west, EObjectType.HumanWarrior).Concat(Members(east, EObjectType.HumanWarrior)).ToArray();
        var founded = Now;
        var (westSent, eastSent) = (false, false);
        for (var look = 0; look < 600 && !(westSent && eastSent); look++)
        {
            // Looked at every few frames: a warrior that sees no way gives the order up in the frame it began.
            Wait(0.05f);
            westSent |= Members(west, EObjectType.HumanWarrior).Any(member => WasSent(member, east));
            eastSent |= Members(east, EObjectType.HumanWarrior).Any(member => WasSent(member, west));
        }

        Assert.True(westSent && eastSent, "both towns send warriors");

        Wait(180f - (Now - founded));
        var held = new int[sent.Length];
        for (var sample = 0; sample < 120; sample++)
        {
            // A town calls its warriors to arms again and again; each declines at its next thought, a few frames on.
            for (var i = 0; i < sent.Length; i++)
            {
                held[i] = IsMarching(sent[i]) ? held[i] + 1 : 0;
                Assert.True(held[i] < 3, $"a warrior is on the march at {sent[i].position.Value}");
            }

            Wait(0.25f);
        }

        Assert.All(sent, AssertHome);
    }

    /// <summary>
    /// A main hut on the west bank of a channel two tiles wide, which its claim reaches across. The near bank is the town's
    /// land. The claimed strip of the far bank is not: with the channel running from edge to edge no way leads there, and
    /// where the channel ends short of the edge the way round is long.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_ground_that_a_town_stands_on_is_its_land(bool channelEnds)
    {
        Start(Size, (x, y) => x is >= ChannelWest and < ChannelWest + ChannelWidth && (!channelEnds || y < RiverEnd)
            ? ETileType.ShallowWater : ETileType.Forest);
        var town = TownOf(Settle(38, 47));
        Build(EObjectType.HumanMainHut, 38, 48, town);
        var farBank = new Vector2Short(ChannelWest + ChannelWidth, 48);
        Assert.True(TestUtils.Get<ISettlementGridService>().IsInside(town.grid, farBank), "the claim reaches across");

        var layers = TestUtils.Get<IMovingLayersDatabase>().Get(
            TestUtils.Get<IAnimalSettingsDatabase>().Get(EObjectType.HumanWarrior).MoveType);
        int? StepsTo(int x) => TestUtils.Get<ITerritoryReach>().StepsTo(town.uid.Value, town.grid, layers, new Vector2Short(x, 48));

        Assert.Equal(0, StepsTo(ChannelWest - 1));
        Assert.Equal(1, StepsTo(27));
        if (channelEnds)
        {
            Assert.InRange(StepsTo(farBank.x) ?? 0, RiverEnd - 48, Size * Size);
            Assert.NotNull(StepsTo(farBank.x + 4));
        }
        else
        {
            Assert.Null(StepsTo(farBank.x));
            Assert.Null(StepsTo(farBank.x + 4));
        }
    }

    public enum River
    {
        None,
        Across,
        Hooked,
    }

    // A walk straight at the enemy stands in the hook's bend; the march takes the way round it.
    [Theory]
    [InlineData(River.None)]
    [InlineData(River.Hooked)]
    public void Warriors_with_a_way_to_the_enemy_strike_it(River river)
    {
        var (west, east) = FoundTwoTowns(river);

        WaitUntil("a townsman is struck", () => Struck(west) || Struck(east), 180f);
    }

    private (SettlementEntity West, SettlementEntity East) FoundTwoTowns(River river)
    {
        Start(Size, (x, y) => IsWater(river, x, y) ? ETileType.ShallowWater : ETileType.Forest);
        return (FoundTown(West), FoundTown(East));
    }

    private SettlementEntity FoundTown(Vector2Short hut)
    {
        var town = TownOf(Settle(hut.x, hut.y - 1));
        Build(EObjectType.HumanMainHut, hut.x, hut.y, town);
        for (var i = 0; i < 2; i++)
            Settle(hut.x, hut.y - 1);
        for (var i = 0; i < Warriors; i++)
            Settle(hut.x, hut.y - 1, EObjectType.HumanWarrior);

        // Fed, so that hunger neither hurts anyone nor outweighs the call to arms.
        Give(town, EItemType.Food, 5000);
        return town;
    }

    private static bool IsWater(River river, int x, int y) => river switch
    {
        River.Across => x is >= RiverWest and < RiverEast,
        River.Hooked => x is >= RiverWest and < RiverEast && y < RiverEnd + HookWidth
            || x is >= HookWest and < RiverWest && y is >= RiverEnd and < RiverEnd + HookWidth,
        _ => false,
    };

    private static bool IsMarching(GameEntity warrior) =>
        warrior is { hasAction: true, action.Value: EActionType.AttackEnemySettlement };

    // The town that a warrior was sent against stays its target after the order is given up.
    private static bool WasSent(GameEntity warrior, SettlementEntity enemy) => IsMarching(warrior)
        || warrior is { hasTarget: true, target.TaskType: ETaskType.Attacking } && warrior.target.Uid == enemy.uid.Value;

    private static bool Struck(SettlementEntity town) =>
        Game.GetEntitiesWithSettlement(town.uid.Value).Any(member => member is { isUnit: true, hasHealth: true }
            && (member.isDead || member.health.Value < member.maxHealth.Value));

    private static void AssertHome(GameEntity warrior) => Assert.True(
        TestUtils.Get<ISettlementGridService>().IsInside(TownOf(warrior).grid, warrior.mapPosition.Value),
        $"a warrior stands at {warrior.position.Value}, outside its town");

    private static float Now => TestUtils.Get<ITimeProvider>().Time;
}
