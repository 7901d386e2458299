/*
 * Shared steps for tests that send one human across a prepared map. Build raises finished
 * buildings, PlaceHuman sets the walker down through the game's own tool, and Walk gives it a goal
 * and judges the way it takes. The game must be running before any of them is called, and the
 * ground must be built before Walk, which gives its order at once.
 */
using Game.Ai;
using Islewright.Devtools.Harness.Steps;
using Islewright.Settlements.Buildings.Placement;
using Islewright.Tools.Catalog;
using Islewright.Units.Actions;
using Islewright.Units.Passability;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Units.Navigation;

public abstract class ANavigationTest : AUnitTest
{
    private const float TimeScale = 5;

    /// <summary>Real seconds. No way that exists may take longer, so a walker that has not arrived by then never will.</summary>
    private const float LongestWay = 20;

    protected static void Build(EObjectType type, IEnumerable<Vector2Short> cells)
    {
        foreach (var cell in cells)
            Get<IBuildingPlacementService>().TryCreateBuilding(type, cell, isCompleted: true, level: 0);
    }

    protected GameEntity PlaceHuman(Vector2Short cell)
    {
        Run(Choose(EToolCategory.Unit, EToolType.Human), Click(cell), Has("The human", EObjectType.Human, _ => true, 1));
        return GetEntities(EObjectType.Human)[0];
    }

    /// <summary>Sends the human off and follows every step, none of which may be into a wall or into water.</summary>
    protected void Walk(GameEntity human, Vector2Short endPoint, float timeout, bool arrives)
    {
        var start = human.mapPosition.Value;
        human.brain.Value.AddWork(new ActionDecorator(Get<IActionLibrary>().Get(EActionType.MoveToEndPoint), float.MaxValue));
        human.ReplaceEndPoint(endPoint);
        Stage.Clock.TimeScale = TimeScale;

        if (arrives)
        {
            Run(UiTest.AssertThat("The human has arrived", HasArrived, timeout));
            return;
        }

        var hasTried = false;
        // The limit is given in scaled seconds: with a timeout of 4, LongestWay wins and 20 * 5
        // gives 100.
        Watch(Math.Max(timeout, LongestWay) * TimeScale, () =>
        {
            Assert.False(HasArrived());
            hasTried |= human.mapPosition.Value != start;
        });
        // A human that never left its first cell would also never arrive, so it must have moved at
        // least once.
        Assert.True(hasTried);

        // Asserts as well as answers, so each poll, in either branch, also checks the cell the
        // human is on.
        bool HasArrived()
        {
            Assert.False(human.isDead || human.isSwimming);
            Assert.True(Get<IAllowForMovingService>().CanMove(EObjectType.Human, human.mapPosition.Value));
            return human.mapPosition.Value == endPoint;
        }
    }
}
