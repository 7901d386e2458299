/*
 * Common ground for tests that save and load worlds in slot 0. StartLivelyWorld sets up the map
 * and starts the game itself, so a test calls it in place of RunGame. The properties look things
 * up on each read, and so follow the game through a load or a relaunch.
 */
using System.Collections;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Persistence.Slots;
using Islewright.Tools.Catalog;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Persistence;

public abstract class ASaveTest : AGameTest
{
    protected static IProgressService Progress => Get<IProgressService>();

    protected static GameEntity[] Units => Get<GameContext>().GetGroup(GameMatcher.Unit).GetEntities();

    protected static GameEntity[] Buildings => Get<GameContext>().GetGroup(GameMatcher.Building).GetEntities();

    protected string WorldFile => Stage.DataFolder.PathOf("wdf0");

    /// <summary>
    /// Yields one null for each frame to wait; a count of 0 ends at once.
    /// </summary>
    protected static IEnumerator Frames(int count) => Enumerable.Repeat<object?>(null, count).GetEnumerator();

    /// <summary>A grown town in the north-east of a wooded map, with animals, a corpse, lava and fire across the water.</summary>
    protected void StartLivelyWorld(int size = 64)
    {
        // Water at x from 14 to 17 cuts the map in two, with a strip 14 tiles wide in the west.
        Mock.MapWithSize(size, (x, _) => x is >= 14 and < 18 ? ETileType.Ocean : ETileType.Forest);
        Run(RunGame());
        // The middle of the land east of the water: (41, 32) on a map of 64 tiles, (33, 24) on one
        // of 48.
        var town = new Vector2Short((size + 18) / 2, size / 2);
        Use(EToolType.Human, town, times: 8);
        Use(EToolType.Sheep, town + new Vector2Short(0, 12), times: 2);
        // Waiting for two finished houses can take long, so the corpse, the lava and the fire come
        // after it and are still there when the caller saves.
        Run(UiTest.AssertThat("A town stands", () => Buildings.Count(house => house.buildingProgress.Value == 0) >= 2, 400f));
        Use(EToolType.Pig, new Vector2Short(6, 24));
        Run(Pause.GameTime(1f));
        // The pig has had a second to appear. Without one, the index would throw.
        Use(EToolType.Death, GetEntities(EObjectType.Pig)[0].mapPosition.Value);
        Use(EToolType.LavaRain, new Vector2Short(6, 8));
        Use(EToolType.Fire, new Vector2Short(6, 36));
        Run(UiTest.AssertThat("Lava flows and fire burns", () =>
            Get<IMap>().Timeouts.GetGroupCollection().Count > 0 && Get<IMap>().Fires.GetGroupCollection().Count > 0, 5f));
    }

    /// <summary>Loads the first slot, and plays on until the counters, brains and views are back.</summary>
    protected void LoadAndSettle(int frames = 6)
    {
        // A refused file throws here, before any frame is run.
        Progress.LoadProgress(0);
        Run(Frames(frames));
    }

    private void Use(EToolType tool, Vector2Short tile, int times = 1)
    {
        Run(SelectTool(tool));
        for (var i = 0; i < times; i++)
            Run(UseTool(tile));
    }
}
