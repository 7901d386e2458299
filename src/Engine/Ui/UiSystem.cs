using Islewright.Engine.Graphics.Drawing;
using Islewright.Engine.Hosting;
using Islewright.Engine.Input;
using Islewright.Engine.Loop;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Events;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Ui;

/// <summary>
/// The enabled canvases: keeps them fitted to the screen, lays them out, draws them and routes pointers to them.
/// </summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];

    internal UiSystem(FrameLoop loop, Screen screen, InputState input)
    {
        Events = new EventSystem(_canvases, input);
        screen.Resized += () => _canvases.ForEach(canvas => canvas.FitScreen());
        loop.Always(FramePhase.Input, Events.Process);
        loop.Always(FramePhase.Layout, Arrange);
    }

    public EventSystem Events { get; }

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Runs every layout now, for a caller that cannot wait for the frame's own pass.</summary>
    public void Arrange() => _canvases.ForEach(static canvas => Arrange(canvas.Object));

    internal void Draw(DrawList list)
    {
        foreach (var canvas in _canvases)
            canvas.Draw(list);
    }

    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    // Children first, because a group takes its size from them.
    private static void Arrange(SceneObject target)
    {
        if (!target.ActiveSelf)
            return;

        for (var i = 0; i < target.Children.Count; i++)
            Arrange(target.Children[i]);
        target.Find<LayoutGroup>()?.Arrange();
    }
}
