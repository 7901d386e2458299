/*
 * Checks the escape key on every frame between OnFocus and OnUnfocus, and fires the quit question
 * when it goes down. CloseRequestHandler asks the same question through QuitQuestion.
 */
using System.Reactive.Disposables;
using System.Reactive.Linq;
using Islewright.Engine.Hosting;
using Islewright.Engine.Input;
using Islewright.Engine.Loop;
using Islewright.Ui.Dialogs;
using Localization;

namespace Islewright.Ui.Hud.Menu;

public interface IBackButtonHandler
{
    void OnFocus();

    void OnUnfocus();
}

/// <summary>While the game screen has the focus, the back key offers to quit.</summary>
public sealed class BackButtonHandler(SignalBus signalBus, FrameStreams frames, InputState input, Application application)
    : IBackButtonHandler, IDisposable
{
    private static readonly string Title = StringUtils.ToLocalizationPattern("text.exit");
    private static readonly string Message = StringUtils.ToLocalizationPattern("message.exit.confirmation");

    /// <summary>
    /// Assigning a subscription disposes the one before it, so a repeated OnFocus does not ask
    /// twice, and null just stops the check.
    /// </summary>
    private readonly SerialDisposable _check = new();

    /// <summary>
    /// Quit is passed as a delegate, so building the question does not end the game.
    /// </summary>
    public static SignalOpenConfirmationWindow QuitQuestion(Application application) => new(Title, Message, application.Quit);

    public void OnFocus() => _check.Disposable = frames.EveryUpdate()
        .Where(_ => input.WentDown(Key.Escape))
        .Subscribe(_ => signalBus.Fire(QuitQuestion(application)));

    public void OnUnfocus() => _check.Disposable = null;

    public void Dispose() => _check.Dispose();
}
