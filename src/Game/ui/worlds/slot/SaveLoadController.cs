/*
 * Runs the window of a single world slot, from the signal that opens it to the end of the chosen
 * work. Opening stores the slot number and shows what the slot holds. A click then leads through a
 * confirmation, where one is needed, to the waiting window, and at the end of that frame Perform
 * runs the work. Perform also reports failures, steps one window back and shows the slot afresh,
 * so the Process methods contain only what is special to them.
 */
using System.Diagnostics;
using System.Reactive.Linq;
using Islewright.Engine.Loop;
using Islewright.Persistence.Previews;
using Islewright.Persistence.Slots;
using Islewright.Ui.Dialogs;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Panels.Closing;
using static System.FormattableString;
using static Localization.StringUtils;

namespace Islewright.Ui.Worlds.Slot;

/// <summary>Saves into, loads from and empties one slot, asking first wherever something would be lost.</summary>
public sealed class SaveLoadController(
    IClosableHandler closableHandler,
    IBackgroundClosableHandler backgroundClosableHandler,
    IProgressService progressService,
    IPreviewService previewService,
    SignalBus signalBus,
    FrameStreams frames) : SubscribingController<SaveLoadView>
{
    /// <summary>
    /// Counted from zero and replaced by each open signal. The work reads it when it runs, not when
    /// its dialog was opened.
    /// </summary>
    private int _slotId;

    public override void Initialize()
    {
        closableHandler.Initialize(View, EWindowLayer.Local);
        backgroundClosableHandler.Initialize(View, EWindowLayer.Local);
        On(signalBus.GetStream<SignalOpenSaveLoadWindow>(), OnOpenWindow);
        OnClick(View.SaveButton, SaveWorld);
        OnClick(View.LoadButton, () => OpenDialog("text.load", "message.load.world.confirmation", ProcessLoadWorld));
        OnClick(View.DeleteButton, () => OpenDialog("text.delete", "message.delete.world.confirmation", ProcessDeleteWorld));
    }

    private void OnOpenWindow(SignalOpenSaveLoadWindow signal)
    {
        _slotId = signal.SlotId;
        // Players count slots from one: slot 0 is titled with "1".
        View.TitleText.Text = ToLocalizationPattern(Invariant($"{_slotId + 1}"));
        // Comes before the window is opened, so that it does not appear with the buttons and
        // picture of the previous slot.
        PreviewSlot();
        signalBus.OpenWindow<SaveLoadWindow>();
    }

    private void PreviewSlot()
    {
        var holdsWorld = progressService.HasProgress(_slotId);
        View.LoadButton.Object.SetActive(holdsWorld);
        View.DeleteButton.Object.SetActive(holdsWorld);
        View.SetPreview(previewService.GetPreview(_slotId));
    }

    private void SaveWorld()
    {
        // Asked at the click and not remembered, so a slot that was filled or emptied in this same
        // window takes the right branch.
        if (progressService.HasProgress(_slotId))
            OpenDialog("text.save", "message.save.world.confirmation", ProcessSaveWorld);
        else
            OpenWaitingWindow(ProcessSaveWorld);
    }

    private void OpenDialog(string titleKey, string messageKey, Action work) =>
        signalBus.Fire(new SignalOpenConfirmationWindow(
            ToLocalizationPattern(titleKey), ToLocalizationPattern(messageKey), () => OpenWaitingWindow(work)));

    // The work waits for the end of the frame, by when the dialog is on the screen and no system is running.
    private void OpenWaitingWindow(Action work)
    {
        signalBus.Fire(new SignalOpenWaitingWindow(ToLocalizationPattern("text.wait")));
        // Take(1) ends the subscription after one frame; without it the work would be repeated at
        // the end of each following frame.
        On(frames.EveryEndOfFrame().Take(1), _ => Perform(work));
    }

    /// <summary>
    /// An exception from the work stops here, and the steps in the finally block run whether it
    /// succeeded or not.
    /// </summary>
    private void Perform(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            WorldFailures.Tell(signalBus, error, nameof(SaveLoadController));
        }
        finally
        {
            signalBus.BackWindow();
            // The work may have changed the slot: after a deletion Load and Delete disappear, and
            // after a first save they appear.
            PreviewSlot();
        }
    }

    private void ProcessSaveWorld()
    {
        var start = Stopwatch.GetTimestamp();
        progressService.SaveProgress(_slotId);
        Log.Info(Invariant($"[{nameof(SaveLoadController)}] Save time: {Stopwatch.GetElapsedTime(start).TotalMilliseconds}"));
    }

    private void ProcessLoadWorld()
    {
        // If this throws, the two steps below are skipped and only the one in Perform is taken.
        progressService.LoadProgress(_slotId);

        // With the one that every work ends on, these three steps lead back to the game.
        signalBus.BackWindow();
        signalBus.BackWindow();
    }

    private void ProcessDeleteWorld() => progressService.RemoveProgress(_slotId);
}
