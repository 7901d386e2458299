using Islewright.Engine.Hosting;
using Islewright.Ui.Framework.Stack;

namespace Islewright.Ui.Hud.Menu;

/// <summary>Closing the window asks, as the back key does, whether to quit.</summary>
public sealed class CloseRequestHandler(SignalBus signalBus, Application application, IWindowsController windows)
    : IInitializable, IDisposable
{
    public void Initialize() => application.CloseRequested += Ask;

    public void Dispose() => application.CloseRequested -= Ask;

    private void Ask()
    {
        // A pop-up on top is a question already asked, work under way or the tutorial, which holds the input.
        if (windows.Windows.FirstOrDefault() is null or IPopUp)
        {
            Log.Info($"[{nameof(CloseRequestHandler)}] Not closed under {windows.Windows.FirstOrDefault()?.Name}");
            return;
        }

        signalBus.Fire(BackButtonHandler.QuitQuestion(application));
    }
}
