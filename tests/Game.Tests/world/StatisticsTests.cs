/*
 * Checks that the two animal counters, run in one frame, agree on a pig that is already destroyed
 * when they first see it.
 */
using Islewright.Units.State;
using Islewright.World.Statistics;

namespace Islewright.Tests.World;

public sealed class StatisticsTests
{
    [Fact]
    public void An_animal_that_lasts_less_than_a_frame_leaves_the_count_alone()
    {
        var contexts = new Contexts();
        var (game, world) = (contexts.game, contexts.world);
        new InitializeWorldSystem(world).Initialize();
        IExecuteSystem[] counters = [new AddAnimalInWorldSystem(game, world), new RemoveAnimalInWorldSystem(game, world)];

        foreach (var isShortLived in new[] { false, true })
        {
            var pig = game.CreateObject(EObjectType.Pig);
            (pig.isAnimal, pig.isDestroyed) = (true, isShortLived);
        }

        // Two pigs exist and one is marked destroyed, so after both counters the total must be 1,
        // not 2 or 0.
        Array.ForEach(counters, counter => counter.Execute());
        Assert.Equal(1, world.infoEntity!.animals.Value);
    }
}
