/*
 * Base for scenarios that run the game on a small square map and observe how the land changes. A
 * test calls Start first, which lays the ground and runs the game, then alters tiles with Paint
 * and lets time pass with Wait or WaitUntil. The static helpers look their services up at each
 * use, so they need a started game.
 */
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;


namespace Islewright.Scenarios.World;

/// <summary>The whole game on a small map, with the land changed through the same services that the tools use.</summary>
public abstract class ALandScenario : AGameTest
{
    protected const int Size = 32;

    protected static IMap Map => TestUtils.Get<IMap>();
    protected static GameContext Game => TestUtils.Get<GameContext>();

    protected static MapEntity Tile(int x, int y) => TestUtils.Get<IMapEntityHolder>().GetEntity(x, y);

    protected static int Count(ETileType type) => Map.TileTypes.Count(tile => tile == type);

    protected static void Paint(int x, int y, ETileType type) => TestUtils.Get<IMapService>().UpdateTileType(Tile(x, y), type);

    protected void Start(ETileType ground) => Start((_, _) => ground);

    protected void Start(Func<int, int, ETileType> ground)
    {
        // The map has to be in place before the game runs, because the game starts on it.
        Mock.MapWithSize(Size, ground);
        Run(TestUtils.RunGame());
    }

    protected void Wait(float seconds) => Run(Pause.GameTime(seconds));

    protected void WaitUntil(string what, Func<bool> holds, float seconds) => Run(UiTest.AssertThat(what, holds, seconds));
}
