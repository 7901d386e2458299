/*
 * Puts damaged files or failing storage in the game's way and checks that the running world and
 * the earlier save survive. Faults go either into a GameState before it is turned into bytes or
 * into the bytes themselves, and the result is written to WorldFile. Loading through the dialogs
 * has to end in the ErrorView, and a refused direct load in a ProgressException. An untouched
 * world is recognised by IMap still holding the very same TileTypes object.
 */
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Steps;
using Islewright.Foundation.Bytes;
using Islewright.Persistence.Records;
using Islewright.Persistence.Slots;
using Islewright.Tools.Catalog;
using Islewright.Ui.Dialogs.Error;
using Islewright.Ui.Dialogs.Waiting;
using Localization.Interfaces;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Persistence;

public sealed class DamagedWorldTests : ASaveTest
{
    [Theory]
    [InlineData("truncated", "message.load.world.damaged")]
    [InlineData("another size", "message.load.world.wrong_size")]
    [InlineData("level beyond the table", "message.load.world.damaged")]
    [InlineData("a tile's identifier twice", "message.load.world.damaged")]
    public void Unloadable_world_shows_the_error_and_leaves_the_running_world_alone(string fault, string message)
    {
        Mock.MapWithSize(32, ETileType.Forest);
        Run(RunGame());
        var state = GetGameState();
        // 16 by 64 makes 1024 tiles, as many as 32 by 32, so the arrays still have a fitting
        // length and only the shape is wrong.
        if (fault == "another size")
            (state.MapState.Width, state.MapState.Height) = (16, 64);
        // The forest map is there to supply a plant for this.
        if (fault == "level beyond the table")
            state.Plants[0].Level = 99;
        if (fault == "a tile's identifier twice")
            state.MapState.Uids[1] = state.MapState.Uids[0];
        var file = Get<IGameStateByteConverter>().ToBytes(state);
        File.WriteAllBytes(WorldFile, fault == "truncated" ? file[..^1] : file);
        // Keeps the reference, not the contents: a load that replaced the tiles with equal ones
        // would still fail the check at the end.
        var tiles = Get<IMap>().TileTypes;

        Run(OpenFirstFromSelectWorld(), ClickLoadWorld(), UiTest.AssertUiViewActive<ErrorView>());

        Assert.Equal(Get<ILocalizationProvider>().Find(message), Get<ErrorView>().MessageText.Text);
        Assert.Same(tiles, Get<IMap>().TileTypes);
    }

    [Fact]
    public void Failed_write_leaves_the_previous_world_loadable()
    {
        Mock.MapWithSize(32, ETileType.Forest);
        Run(RunGame());
        var previous = GetGameState();
        Progress.SaveProgress(0);
        // Makes the running world differ from the saved one, which has no units, so the final
        // comparison can tell which of them was loaded.
        Run(SelectTool(EToolType.Pig), UseTool(MapCenter));

        // Broken only after the first save has succeeded, so that slot 0 holds a good world when
        // the second write fails.
        StorageFaults.Break(Stage.DataFolder, "wdf0", StorageFault.Full);
        Run(OpenFirstFromSelectWorld(), UiTest.Press(ControlNames.Save), UiTest.Press(ControlNames.Confirm));
        Run(UiTest.AssertUiViewActive<ErrorView>(), UiTest.AssertUiViewInactive<WaitingView>());

        // The pig is still there, so the failed save has not touched the running world either.
        Assert.Single(Units);
        Progress.LoadProgress(0);
        Assert.Equal(previous, GetGameState());
    }

    [Fact]
    public void World_whose_picture_cannot_be_written_is_saved_all_the_same()
    {
        Mock.MapWithSize(32, ETileType.Forest);
        Run(RunGame());
        // Only the picture's file is made to fail; the world's own file in the same folder stays
        // writable.
        StorageFaults.Break(Stage.DataFolder, "preview0", StorageFault.ReadOnly);
        var saved = GetGameState();

        Progress.SaveProgress(0);
        Progress.LoadProgress(0);

        Assert.Equal(saved, GetGameState());
        Assert.False(File.Exists(Stage.DataFolder.PathOf("preview0")));
    }

    [Fact]
    public void Thousand_damaged_files_are_each_refused_or_run_on()
    {
        TimeLimit = 3000f;
        StartLivelyWorld(size: 48);
        var state = GetGameState();
        var sound = Get<IGameStateByteConverter>().ToBytes(state);
        // Written on its own, the map shows how many bytes it takes, and that length serves as the
        // place where the records start.
        var map = new ByteWriter();
        map.Write(state.MapState);
        // The fixed seed damages the files in the same way on each run, so a failure can be
        // repeated.
        var random = new Random(7);
        var refused = 0;

        for (var attempt = 0; attempt < 1000; attempt++)
        {
            File.WriteAllBytes(WorldFile, Damage(sound, recordsStart: (int)map.Position, random));
            // Read anew for each attempt, because a damaged file that is accepted replaces the
            // map. The allocation count starts after the file is written, so making the damage is
            // not charged to the load.
            var (tiles, allocated) = (Get<IMap>().TileTypes, GC.GetAllocatedBytesForCurrentThread());
            try
            {
                // An accepted world also has to run for 20 frames. Any exception other than a
                // ProgressException fails the test.
                LoadAndSettle(frames: 20);
            }
            catch (ProgressException)
            {
                Assert.Same(tiles, Get<IMap>().TileTypes);
                refused++;
            }

            // At most 32 MB for one load and its frames on this thread, so a damaged length must
            // not lead to a huge array.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 32 << 20);
        }

        // Both outcomes have to occur often; otherwise the damage would be exercising only the
        // refusals or only the running.
        Assert.InRange(refused, 200, 800);
    }

    /// <summary>Most of a file is the map's arrays, so most of the damage is aimed at the records behind them.</summary>
    private static byte[] Damage(byte[] sound, int recordsStart, Random random)
    {
        // One file in ten is cut short, to anything from no bytes at all to one byte less than the
        // whole.
        if (random.Next(10) == 0)
            return sound[..random.Next(sound.Length)];

        byte[] damaged = [.. sound];
        // Changes one to three bytes. A quarter of them may lie anywhere, the rest from
        // recordsStart on. The XOR value is never 0, so each step alters its byte, though two that
        // hit the same byte can cancel out.
        for (var flips = random.Next(1, 4); flips > 0; flips--)
            damaged[random.Next(random.Next(4) == 0 ? 0 : recordsStart, sound.Length)] ^= (byte)random.Next(1, 256);
        return damaged;
    }
}
