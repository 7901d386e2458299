using Islewright.Engine.Hosting;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Theme;

namespace Islewright.Tests.Ui;

/// <summary>The game's canvas and a scope with a signal bus, on a headless stage without the game.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        Container = new Container(Host.Stage.Services);
        Container.Bind<SignalBus>().FromInstance(Bus);
        Root = Container.Instantiate(Canvases.Game).Rect;
    }

    protected HeadlessHost Host { get; } = new();
    protected SignalBus Bus { get; } = new();
    protected Container Container { get; }
    protected UiRect Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Click(UiRect rect)
    {
        Host.Stage.Input.QueueClick(rect.ScreenCenter());
        Host.Step(2);
    }
}
