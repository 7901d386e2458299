using Islewright.Engine.Hosting;
using Islewright.Engine.Input;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Events;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Tests.Ui;

/// <summary>An empty canvas on a headless stage, and a mouse to work it with.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Root = Host.Stage.Scenes.Create("Canvas").UiRect();
        Root.Add(new Canvas());
        Root.Add(new GraphicRaycaster());
    }

    protected HeadlessHost Host { get; } = new();

    protected UiRect Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static UiRect Solid(UiRect parent, float x, float y, float width, float height)
    {
        var rect = parent.Child("Solid").Place(Anchor.Center, x, y, width, height);
        rect.Add(new HitArea());
        return rect;
    }

    /// <summary>Presses at the first point, moves through the others a frame apart, and lets go at the last.</summary>
    protected void Stroke(params Vector2[] screenPoints)
    {
        for (var i = 0; i < screenPoints.Length; i++)
        {
            Host.Stage.Input.QueueFinger(i == 0 ? PointerPhase.Down : PointerPhase.Move, screenPoints[i]);
            Host.Step();
        }

        Host.Stage.Input.QueueFinger(PointerPhase.Up, screenPoints[^1]);
        Host.Step();
    }

    protected void Click(UiRect rect) => Stroke(rect.ScreenCenter());
}
