/*
 * Makes the debug view's console button toggle the log window, with the subscription tied to the
 * view.
 */
using Islewright.Engine.Scenes;

namespace Islewright.Devtools.Debug;

public sealed class LogConsoleDebugButton(DebugView view, ILogConsole console) : IInitializable
{
    public void Initialize() => view.ConsoleButton.Clicked.Subscribe(_ => console.ShowWindow = !console.ShowWindow).AddTo(view);
}
