/*
 * Takes the player from the create button through a confirmation to a new world. Confirming opens
 * a waiting dialog, and at the end of the frame Create calls the progress service. Success and
 * failure both lead back through ReturnToGame, and a failure is then reported by WorldFailures.
 */
using Islewright.Engine.Loop;
using Islewright.Persistence.Slots;
using Islewright.Ui.Dialogs;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Panels.Closing;
using Localization;

namespace Islewright.Ui.Worlds.Creation;

public sealed class CreateWorldController(
    IClosableHandler closableHandler,
    IBackgroundClosableHandler backgroundClosableHandler,
    IProgressService progressService,
    SignalBus signalBus,
    FrameStreams frames) : SubscribingController<CreateWorldView>
{
    private static readonly string Title = StringUtils.ToLocalizationPattern("text.new_world");
    private static readonly string Message = StringUtils.ToLocalizationPattern("message.create.world.confirmation");

    public override void Initialize()
    {
        closableHandler.Initialize(View, EWindowLayer.Local);
        backgroundClosableHandler.Initialize(View, EWindowLayer.Local);
        OnClick(View.CreateWorld, CreateWorld);
    }

    private void CreateWorld() =>
        signalBus.Fire(new SignalOpenConfirmationWindow(Title, Message, OnActionConfirmed, OnCancelAction));

    private void OnCancelAction() => signalBus.BackWindow();

    private void OnActionConfirmed()
    {
        signalBus.Fire(new SignalOpenWaitingWindow(StringUtils.ToLocalizationPattern("text.wait")));
        // Put off to the end of the frame, so that the waiting dialog is opened before the work
        // begins.
        On(frames.NextEndOfFrame(), _ => Create());
    }

    private void Create()
    {
        // Tells whether the windows are already closed. An error can still arrive after the
        // callback has run, and returning twice would close two windows too many.
        var hasReturned = false;
        try
        {
            progressService.CreateNewWorld(() =>
            {
                hasReturned = true;
                ReturnToGame();
            });
        }
        catch (Exception error)
        {
            // The waiting dialog has no button of its own: left open, it would hold the player for ever.
            if (!hasReturned)
                ReturnToGame();
            // Told only after the return, because BackWindow would otherwise act on the error
            // window.
            WorldFailures.Tell(signalBus, error, nameof(CreateWorldController));
        }
    }

    /// <summary>Closes the waiting dialog and this window.</summary>
    private void ReturnToGame()
    {
        signalBus.BackWindow();
        signalBus.BackWindow();
    }
}
