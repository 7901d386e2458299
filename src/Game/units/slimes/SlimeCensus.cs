using Ecs.Game.Components;

namespace Islewright.Units.Slimes;

/// <summary>
/// Counts the slime animals, living and dead, as a look at every animal would, but from an index that follows the object
/// types: the slimes are a handful among thousands of animals.
/// </summary>
public sealed class SlimeCensus(GameContext game)
{
    // Every other type under one key, so that the index holds four sets whatever lives in the world.
    private readonly EntityIndex<GameEntity, EObjectType> _slimesByType = new(game.GetGroup(GameMatcher.ObjectType), SlimeTypeOf);

    public int Count()
    {
        var count = 0;
        foreach (var type in AcidSlimes.Types)
        {
            foreach (var slime in _slimesByType.FindEntities(type))
            {
                if (slime.isAnimal)
                    count++;
            }
        }

        return count;
    }

    private static EObjectType SlimeTypeOf(IComponent component) =>
        ((ObjectTypeComponent)component).Value is var type && AcidSlimes.IsSlime(type) ? type : EObjectType.None;
}
