using Islewright.Units.State;
using Islewright.World.Statistics;

namespace Islewright.Tests.World;

public sealed class StatisticsTests
{
    [Fact]
    public void An_animal_that_lasts_less_than_a_frame_leaves_the_count_alone()
    {
        var contexts = new Contexts();
        new InitializeWorldSystem(contexts.world).Initialize();
        IExecuteSystem[] counters =
            [new AddAnimalInWorldSystem(contexts.game, contexts.world), new RemoveAnimalInWorldSystem(contexts.game, contexts.world)];

        foreach (var isShortLived in new[] { false, true })
        {
            var pig = contexts.game.CreateObject(EObjectType.Pig);
            (pig.isAnimal, pig.isDestroyed) = (true, isShortLived);
        }

        Array.ForEach(counters, counter => counter.Execute());
        Assert.Equal(1, contexts.world.infoEntity!.animals.Value);
    }
}
