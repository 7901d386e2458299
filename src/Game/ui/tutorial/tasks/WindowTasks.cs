/*
 * Instant tasks that open or close windows through the signal bus; they succeed without waiting
 * for the player.
 */
using Islewright.Engine.Graphics;
using Islewright.Ui.Framework.Stack;

namespace Islewright.Ui.Tutorial.Tasks;

public sealed class OpenWindowTask<T>(SignalBus signalBus) : AInstantTask where T : IWindow
{
    protected override void Run() => signalBus.OpenWindow<T>();
}

/// <summary>
/// Only fires a signal: TutorialController fills in the message and icon and then opens the window.
/// </summary>
public sealed class OpenTutorialWindowTask(SignalBus signalBus, string message, Sprite icon) : AInstantTask
{
    protected override void Run() => signalBus.Fire(new SignalOpenTutorialWindow(message, icon));
}

/// <summary>
/// Handled by TextTutorialController in the same way, without an icon.
/// </summary>
public sealed class OpenTextTutorialWindowTask(SignalBus signalBus, string message) : AInstantTask
{
    protected override void Run() => signalBus.Fire(new SignalOpenTextTutorialWindow(message));
}

public sealed class BackWindowTask(SignalBus signalBus) : AInstantTask
{
    protected override void Run() => signalBus.BackWindow();
}
