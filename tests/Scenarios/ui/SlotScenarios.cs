/*
 * Compares the world slots, the load button and the error window with the files in the data
 * folder. One scenario writes the files by hand before the slots are opened, while the others save
 * through the menu with a fault in place. Subscriptions to window signals act in the middle of a
 * save, so they are set up before the click that starts it.
 */
using System.Reactive.Linq;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Loop;
using Islewright.Persistence.Previews;
using Islewright.Persistence.Records;
using Islewright.Scenarios.Persistence;
using Islewright.Ui.Dialogs;
using Islewright.Ui.Dialogs.Error;
using Islewright.Ui.Worlds.Selection;
using Islewright.Ui.Worlds.Slot;
using Localization.Interfaces;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Ui;

/// <summary>What the slots show and say after saves that the disk or the game cut short.</summary>
public sealed class SlotScenarios : AUiScenario
{
    private const string AtSlot = "GameHud SelectWorld SaveLoadWorld";

    private static SelectWorldItem Slot(int index) => Get<SelectWorldView>().UiSelectWorldCollection[index];

    /// <summary>
    /// Empty while the error window is hidden, so that text left in its label does not count as a
    /// message.
    /// </summary>
    private static string ErrorMessage => Get<ErrorView>().IsShow ? Get<ErrorView>().MessageText.Text : "";

    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    [InlineData("older than its world")]
    public void World_without_a_true_picture_is_listed_as_a_world_and_loads(string picture)
    {
        var world = Stage.DataFolder.PathOf("wdf0");
        // Writes the world alone, which already is the "missing" case; the other two cases add a
        // preview file.
        File.WriteAllBytes(world, Get<IGameStateByteConverter>().ToBytes(GetGameState()));
        if (picture == "damaged")
            File.WriteAllBytes(Stage.DataFolder.PathOf("preview0"), [1, 0]);
        if (picture == "older than its world")
        {
            new PreviewDaoFactory(Stage.DataFolder).Create(0).Save(Get<ICurrentWorldPreviewFactory>().Create());
            // The preview was written after the world, so its time is moved to one minute before
            // the world's to make it the older file.
            File.SetLastWriteTimeUtc(Stage.DataFolder.PathOf("preview0"), File.GetLastWriteTimeUtc(world).AddMinutes(-1));
        }

        Click(ControlNames.Menu, ControlNames.SaveLoad);

        // The order is placeholder, empty image, picture. Slot 0 counts as taken though it has no
        // picture to show, and slot 1 is the contrast: a slot that is really empty.
        Assert.Equal((true, false, false), (Slot(0).PlaceholderImage.ActiveSelf, Slot(0).EmptyImage.ActiveSelf,
            Slot(0).WorldImage.ActiveSelf));
        Assert.Equal((false, true), (Slot(1).PlaceholderImage.ActiveSelf, Slot(1).EmptyImage.ActiveSelf));
        Click(ControlNames.WorldSlot(0));
        Assert.Equal((true, false), (IsShown(ControlNames.Load), Get<SaveLoadView>().IconObject.ActiveSelf));
        Click(ControlNames.Load, ControlNames.Confirm);
        Assert.Equal(("GameHud", ""), (Windows, ErrorMessage));
    }

    [Fact]
    public void Save_that_the_game_itself_breaks_is_said_and_writes_nothing()
    {
        // Made just before the save and gone right after it, because the systems would trip over it too.
        SettlementEntity? halfMade = null;
        // The broken town is made at the first end of frame after the waiting window is asked for.
        // Take(1) limits it to one town for each such signal.
        using var breaking = Get<SignalBus>().GetStream<SignalOpenWaitingWindow>().Subscribe(_ =>
            Get<FrameStreams>().EveryEndOfFrame().Take(1).Subscribe(_ =>
                MakeBroken(out halfMade)));
        // The error signal marks the end of the failed save. The null check covers an error that
        // comes before the town was made.
        using var mending = Get<SignalBus>().GetStream<SignalOpenErrorWindow>().Subscribe(_ => halfMade?.Destroy());

        Click(ControlNames.Menu, ControlNames.SaveLoad, ControlNames.WorldSlot(0), ControlNames.Save);

        Assert.Equal((AtSlot, Get<ILocalizationProvider>().Find("message.world.fault")), (Windows, ErrorMessage));
        // The pattern catches the world file and the preview of slot 0, and other leftovers with a
        // 0 in their name.
        Assert.Empty(Directory.GetFiles(Stage.DataFolder.Path, "*0*"));
        Assert.False(IsShown(ControlNames.Load));
        // Has to end before the second save, which would otherwise get a broken town of its own.
        // The same save then succeeds, so the failure left nothing behind that blocks it.
        breaking.Dispose();
        Click("[ErrorView] Button - Close", ControlNames.Save);
        Assert.Equal((AtSlot, "", true), (Windows, ErrorMessage, IsShown(ControlNames.Load)));
    }

    /// <summary>A town with a walkway that is not there, which no save can describe.</summary>
    private static void MakeBroken(out SettlementEntity? settlement)
    {
        settlement = Get<SettlementContext>().CreateEntity();
        settlement.AddUid(UidGenerator.Next());
        // The list has one entry and that entry is null, so reading the walkway to describe it
        // fails.
        settlement.AddWalkways([null!]);
    }

    [Fact]
    public void World_saved_without_its_version_is_said_to_be_saved_and_loads()
    {
        // Only the preferences file is hit by the full disk, so the world and its preview can
        // still be written.
        StorageFaults.Break(Stage.DataFolder, "preferences.json", StorageFault.Full);
        GameState? saved = null;
        // Keeps the state as it was when the error was announced, to be compared with the world
        // after loading.
        using var _ = Get<SignalBus>().GetStream<SignalOpenErrorWindow>().Subscribe(_ => saved = GetGameState());

        Click(ControlNames.Menu, ControlNames.SaveLoad, ControlNames.WorldSlot(0), ControlNames.Save);

        // This message differs from the one for a failed save, and the load button and the picture
        // show that the slot was filled.
        Assert.Equal((AtSlot, Get<ILocalizationProvider>().Find("message.save.world.version")), (Windows, ErrorMessage));
        Assert.True(IsShown(ControlNames.Load));
        Assert.True(Get<SaveLoadView>().IconObject.ActiveSelf);
        Click("[ErrorView] Button - Close", ControlNames.Load, ControlNames.Confirm);
        Assert.Equal(("GameHud", saved), (Windows, GetGameState()));
    }
}
