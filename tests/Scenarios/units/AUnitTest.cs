/*
 * Lets unit scenarios start a map, create creatures, find them and wait for what they do. StartOn
 * comes first, since the other helpers need a running game. The methods that return an IEnumerator
 * do nothing until it is passed to Run, whereas StartOn, Spawn and Watch call Run themselves and
 * move the game on before they return.
 */
using System.Collections;
using Game.Ai.BehaviourTree.Impls;
using Game.Ai.Impls.Builders;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using Islewright.Units.Creation;
using Islewright.Units.State;
using Islewright.Units.Trees;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Units;

/// <summary>The words in which scenarios talk about creatures.</summary>
public abstract class AUnitTest : AGameTest
{
    protected static GameContext Entities => Get<GameContext>();

    /// <summary>
    /// Dead units can remain as entities, so they are filtered out here.
    /// </summary>
    protected static IEnumerable<GameEntity> Living(EObjectType type) => GetEntities(type).Where(unit => !unit.isDead);

    protected static IEnumerator HasLiving(string check, EObjectType type, int count, float timeout = 10) =>
        Has(check, type, unit => !unit.isDead, count, timeout);

    protected static IEnumerator Has(
        string check, EObjectType type, Func<GameEntity, bool> match, int count, float timeout = 10) =>
        UiTest.AssertEntityMatch<GameEntity>(check)
            .SetEntityFilter(entity => entity.hasObjectType && entity.objectType.Value == type)
            .SetEntityMatch(match)
            .SetCount(count)
            .SetTimeout(timeout)
            .Build();

    protected static IEnumerator Choose(EToolCategory category, EToolType tool)
    {
        // The tab comes first, as the tool is clicked among those the tab shows.
        yield return ClickOnToolCategoryTab(category);
        yield return ClickOnToolView(tool);
    }

    /// <summary>The very leaf that the game's trees run under that name.</summary>
    protected static ITask Leaf(string name)
    {
        // The leaf is filled into a sequence made only to hold it, and is then taken out as its
        // first child. The name must be known to the library.
        var builder = new BehaviourTree.Builder().Sequence();
        Get<ITaskBuildersLibrary>().Get(name)!.Fill(builder);
        return ((IParentTask)builder.Build().Root).ChildTask[0];
    }

    /// <summary>Starts the game on a square map of one tile type.</summary>
    protected void StartOn(int size, ETileType tileType)
    {
        // The map has to be set before the game starts and builds its world from it.
        Mock.MapWithSize(size, tileType);
        Run(RunGame());
    }

    /// <summary>Creates a unit as the game does by itself, without a landing.</summary>
    protected GameEntity Spawn(EObjectType type, float x, float y, bool thinks = true)
    {
        // The unit is handed over through a callback, so the game runs until the variable is
        // filled.
        GameEntity? spawned = null;
        Get<IUnitService>().Spawn(type, new Vector2(x, y), unit => spawned = unit);
        Run(UiTest.AssertThat($"{type} was spawned", () => spawned is not null));
        if (!thinks)
        {
            // Stopping the brain does not undo what it has already decided, so the target and the
            // movement are cleared as well.
            spawned!.isBrainStopped = true;
            spawned.SafeRemoveTarget();
            spawned.StopMove();
        }

        return spawned!;
    }

    /// <summary>Lets game time pass, looking at the world in every frame.</summary>
    protected void Watch(float seconds, Action look)
    {
        Run(Frames());

        IEnumerator Frames()
        {
            // The end is fixed once, in game time, so a changed time scale changes the number of
            // frames. With 0 seconds, look is not called.
            for (var end = Stage.Clock.Time + seconds; Stage.Clock.Time < end;)
            {
                look();
                yield return null;
            }
        }
    }
}
