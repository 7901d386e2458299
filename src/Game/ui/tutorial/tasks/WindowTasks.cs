using Islewright.Engine.Decisions;
using Islewright.Engine.Graphics;
using Islewright.Ui.Framework;

namespace Islewright.Ui.Tutorial.Tasks;

/// <summary>A task that does one thing and succeeds.</summary>
public abstract class AInstantTask : DecisionAction
{
    protected abstract void Run();

    protected sealed override DecisionStatus OnUpdate()
    {
        Run();
        return DecisionStatus.Success;
    }
}

public sealed class OpenWindowTask<T>(SignalBus signalBus) : AInstantTask where T : IWindow
{
    protected override void Run() => signalBus.OpenWindow<T>();
}

public sealed class OpenTutorialWindowTask(SignalBus signalBus, string message, Sprite icon) : AInstantTask
{
    protected override void Run() => signalBus.Fire(new SignalOpenTutorialWindow(message, icon));
}

public sealed class OpenTextTutorialWindowTask(SignalBus signalBus, string message) : AInstantTask
{
    protected override void Run() => signalBus.Fire(new SignalOpenTextTutorialWindow(message));
}

public sealed class BackWindowTask(SignalBus signalBus) : AInstantTask
{
    protected override void Run() => signalBus.BackWindow();
}
