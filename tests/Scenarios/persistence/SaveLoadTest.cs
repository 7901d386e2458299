/*
 * Saves a running world, loads it back and clears a slot, working through the real windows instead
 * of calling the save code. The first test records the game state at the moment of saving, lets
 * the world move on, and expects the load to bring back the recorded state. The second follows the
 * files and the preference entry of slot 14 on disk. Both rely on the map size and seed provider
 * set in SubstituteResources.
 */
using System.Reactive.Linq;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Devtools.Substitution;
using Islewright.Persistence.Records;
using Islewright.Persistence.Slots;
using Islewright.Ui.Dialogs.Waiting;
using Islewright.Ui.Worlds.Slot;
using Islewright.World.Generation;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Persistence;

public sealed class SaveLoadTest : AGameTest
{
    [Fact]
    public void World_loads_as_it_was_in_the_frame_it_was_saved()
    {
        Run(RunGame(), OpenFirstFromSelectWorld());

        // In the very frame of the save, because the world goes on living behind the windows.
        GameState? saved = null;
        // The subscription must exist before the click below. Each click is followed by one
        // end-of-frame signal, and the state is read then.
        using var snapshot = Get<SaveLoadView>().SaveButton.Clicked
            .SelectMany(Stage.Streams.EveryEndOfFrame().Take(1))
            .Subscribe(_ => saved = GetGameState());
        Run(ClickSaveWorld(), Pause.GameTime(5f));
        // Proves that the world changed in those five seconds; without this, equality after the
        // load would show nothing.
        Assert.NotEqual(saved, GetGameState());

        // The log's new files begin with the running world's heading; after a load it must not name the last seed.
        var worldHeadings = new List<string>();
        void Keep(LogEntry entry)
        {
            if (entry.Heading == MapGeneratorProvider.WorldHeading)
                worldHeadings.Add(entry.Message);
        }

        Log.Written += Keep;
        try
        {
            Run(CloseSelectedWorld(), OpenFirstFromSelectWorld(), ClickLoadWorld());
        }
        finally
        {
            Log.Written -= Keep;
        }

        Assert.True(Get<IMap>().IsLoaded);
        Assert.Equal(saved, GetGameState());
        Assert.Contains("loaded from slot", Assert.Single(worldHeadings));
    }

    [Fact]
    public void Slot_is_filled_and_emptied_with_real_clicks()
    {
        Run(RunGame());
        Run(Mouse.Click(ControlNames.Menu), Mouse.Click(ControlNames.SaveLoad), Mouse.Click(ControlNames.WorldSlot(14)));

        Run(Mouse.Click(ControlNames.Save), UiTest.AssertUiViewInactive<WaitingView>());
        // The map is 64 by 64, so the preview must be 4096 + 12 = 4108 bytes long. A different
        // size in SubstituteResources changes this number.
        Assert.Equal(64 * 64 + 12, new FileInfo(Stage.DataFolder.PathOf("preview14")).Length);
        Assert.True(Get<IProgressService>().HasProgress(14));

        Run(Mouse.Click("[SaveLoadWorldView] Button - Delete"), Mouse.Click(ControlNames.Confirm));
        Run(UiTest.AssertUiViewInactive<WaitingView>());
        // The pattern takes in whatever file name ends in 14, not just the preview.
        Assert.Empty(Directory.GetFiles(Stage.DataFolder.Path, "*14"));
        Assert.Equal(Stage.Application.Version, Stage.Preferences.GetString("GameState.Slot.14"));
    }

    protected override void SubstituteResources()
    {
        base.SubstituteResources();
        Mock.MapWithSize(64);
        ResourceSubstitute.AddSubstitute<ISeedProvider>(new CountingSeedProvider(777));
    }
}
