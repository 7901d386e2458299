/*
 * On a first start only, marks most bushes and trees around the map's centre as destroyed, once,
 * during initialization.
 */
namespace Islewright.Ui.Tutorial.Systems;

/// <summary>Thins out the middle of the first world, so that the player sees what the first taps do.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 240)]
public sealed class RemoveTreeForTutorialSystem(TutorialContext tutorial, GameContext game, IRandomProvider random, IMap map)
    : IInitializeSystem
{
    private const float Radius = 16f;
    private const float RemovalChance = 0.9f;

    public void Initialize()
    {
        if (!tutorial.isFirstStart)
            return;

        foreach (var entity in game.GetGroup(GameMatcher.AllOf(GameMatcher.ObjectType, GameMatcher.Position)).GetEntities())
        {
            // Compares squares to avoid a root: the limit is 256, and an entity exactly 16 units
            // away still counts as inside.
            if (Vector2.DistanceSquared(entity.position.Value, map.Rect.Center) > Radius * Radius)
                continue;
            // With random values spread evenly from 0 to 1, about nine in ten go.
            if (random.Value > RemovalChance || entity.objectType.Value is not (EObjectType.Bush or EObjectType.Tree))
                continue;

            entity.RemoveMapPosition();
            entity.isDestroyed = true;
        }
    }
}
