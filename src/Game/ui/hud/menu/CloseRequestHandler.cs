using Islewright.Engine.Hosting;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Tutorial.Windows;

namespace Islewright.Ui.Hud.Menu;

/// <summary>Closing the window asks, as the back key does, whether to quit.</summary>
public sealed class CloseRequestHandler(SignalBus signalBus, Application application, IWindowsController windows)
    : IInitializable, IDisposable
{
    public void Initialize() => application.CloseRequested += Ask;

    public void Dispose() => application.CloseRequested -= Ask;

    private void Ask()
    {
        switch (windows.Windows.FirstOrDefault())
        {
            // The tutorial lets only the control of its step be clicked, so a question could not be answered there, and it
            // comes before the player has made or saved anything of his own.
            case TutorialBackgroundWindow or TutorialWindow or TextTutorialWindow:
                application.Quit();
                break;

            // A question asked already, work under way, or an error to be read first.
            case null or IPopUp:
                Log.Info($"[{nameof(CloseRequestHandler)}] Not closed under {windows.Windows.FirstOrDefault()?.Name}");
                break;

            default:
                signalBus.Fire(BackButtonHandler.QuitQuestion(application));
                break;
        }
    }
}
