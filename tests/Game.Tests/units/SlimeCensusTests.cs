/*
 * Checks that the slime census agrees with a plain count over the animal group while entities
 * change. Both counts are taken after each change and compared at the end as pairs.
 */
using Islewright.Units.Slimes;

namespace Islewright.Tests.Units;

public sealed class SlimeCensusTests
{
    private readonly GameContext _game = new Contexts().game;

    [Fact]
    public void Census_counts_the_slime_animals_as_a_look_at_every_animal_does()
    {
        var census = new SlimeCensus(_game);
        var animals = _game.GetGroup(GameMatcher.Animal);
        List<(int Census, int Animals)> counts = [];
        void Count() => counts.Add((census.Count(), animals.Count(AcidSlimes.IsSlime)));

        var big = Create(EObjectType.AcidSlimeBig);
        var small = Create(EObjectType.AcidSlimeSmall);
        Create(EObjectType.Pig);
        var wolf = Create(EObjectType.Wolf);
        Count();

        // Death alone takes nobody out of the count: both stay at 2 until the entity is destroyed.
        big.isDead = true;
        Count();

        // One animal turns into a slime and one slime into a sheep, so the total stays 2 although
        // its members differ.
        wolf.ReplaceObjectType(EObjectType.AcidSlimeNormal);
        small.ReplaceObjectType(EObjectType.Sheep);
        Count();

        wolf.isAnimal = false;
        Count();

        big.Destroy();
        Count();

        Assert.Equal([(2, 2), (2, 2), (2, 2), (1, 1), (0, 0)], counts);
    }

    private GameEntity Create(EObjectType type)
    {
        var entity = _game.CreateEntity();
        entity.AddObjectType(type);
        entity.isAnimal = true;
        return entity;
    }
}
