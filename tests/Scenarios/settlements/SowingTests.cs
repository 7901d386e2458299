/*
 * Checks that two unfinished sowing works of a town never hold the same empty bed. One-tile beds
 * are laid in two batches, the second once a sowing is in progress, and the bot's works are then
 * sampled sixty times, a third of a second apart.
 */
using Islewright.Settlements.Bot.Works;
using Islewright.Settlements.Core.Gardens;

namespace Islewright.Scenarios.Settlements;

public sealed class SowingTests : ATownTest
{
    /// <summary>Beds apart from each other, so that a sower is still on his round when more beds are dug.</summary>
    [Fact]
    public void Bed_is_given_to_one_sower_at_most()
    {
        var town = FoundTown(people: 8);
        Lay(town, (22, 22), (22, 42), (42, 22), (42, 42));
        WaitUntil("somebody sets out to sow", () => Sowings(town).Any(sowing => sowing.InProgress));

        Lay(town, (27, 22), (22, 37), (42, 27), (37, 42));
        for (var pass = 0; pass < 60; pass++)
        {
            Wait(1f / 3f);
            // Beds are flattened over the works, so one held by two of them is listed twice: five
            // held but four distinct would fail.
            var held = Sowings(town).SelectMany(sowing => sowing.Beds.Where(PlantWorkAction.IsEmptyBed)).ToList();
            Assert.Equal(held.Count, held.Distinct().Count());
        }
    }

    private static void Lay(SettlementEntity town, params (int X, int Y)[] beds)
    {
        foreach (var (x, y) in beds)
        {
            Paint(new Vector2Short(x, y), ETileType.GardenBed);
            // Entered as completed on a tile already painted, the bed needs no digging before it
            // can be sown.
            town.gardenBed.Value.Add(new GardenBedArea(new RectPoints(x, y, 1, 1)) { IsCompleted = true });
        }
    }

    private static IEnumerable<PlantWorkAction> Sowings(SettlementEntity town) =>
        BotOf(town).WorkActions.Values.OfType<PlantWorkAction>().Where(sowing => !sowing.IsComplete);
}
