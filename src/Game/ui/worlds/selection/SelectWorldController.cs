/*
 * Shows one button for each save slot. Initialize creates the buttons once, in the order of
 * SlotsUnlocked, and each showing of the window refreshes what the open slots display. Clicking an
 * open slot asks for its save and load window by signal.
 */
using Islewright.Persistence.Previews;
using Islewright.Persistence.Slots;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Panels.Closing;
using static System.FormattableString;

namespace Islewright.Ui.Worlds.Selection;

public sealed class SelectWorldController(
    IClosableHandler closableHandler,
    IBackgroundClosableHandler backgroundClosableHandler,
    IPreviewService previewService,
    IProgressService progressService,
    ISaveSlotsDatabase saveSlotsDatabase,
    SignalBus signalBus) : SubscribingController<SelectWorldView>
{
    public override void Initialize()
    {
        closableHandler.Initialize(View, EWindowLayer.Local);
        backgroundClosableHandler.Initialize(View, EWindowLayer.Local);
        SpawnSlots();
    }

    /// <summary>
    /// Done on each showing, as worlds may have been created or deleted since the last one.
    /// </summary>
    protected override void OnShow() => RefreshSlots();

    private void SpawnSlots()
    {
        foreach (var (slot, isUnlocked) in saveSlotsDatabase.SlotsUnlocked.Index())
        {
            var item = View.UiSelectWorldCollection.Create();
            item.Object.Name = $"[SelectWorldView] Button - WorldItem{slot}";
            // Slots count from 0 but are shown from 1, so slot 0 reads 1.
            item.Number.Text = Invariant($"{slot + 1}");
            if (isUnlocked)
                OnClick(item.Button, () => signalBus.Fire(new SignalOpenSaveLoadWindow(slot)));
            else
                item.SetClosed();
        }
    }

    private void RefreshSlots()
    {
        // Relies on SpawnSlots making an item for locked slots too, so that an item's index is its
        // slot.
        foreach (var (slot, item) in View.UiSelectWorldCollection.Index())
        {
            // A locked slot keeps the closed look it was given when it was created.
            if (!saveSlotsDatabase.SlotsUnlocked[slot])
                continue;

            // By the world file: a world whose picture is lost or out of date is still there to load.
            if (progressService.HasProgress(slot))
                item.SetWorld(previewService.GetPreview(slot));
            else
                item.SetEmpty();
        }
    }
}
