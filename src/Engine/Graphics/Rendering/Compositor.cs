using System.Runtime.InteropServices;

namespace Islewright.Engine.Graphics;

/// <summary>Puts a frame's picture together: the world, the gizmos, the interface and the immediate labels.</summary>
public sealed class Compositor(Gizmos gizmos)
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Renderer> _visible = [];
    private readonly List<long> _sortKeys = [];
    private int _lastSerial;

    /// <summary>Raised after the world is drawn, for whatever lies flat on the screen.</summary>
    public event Action<DrawList>? DrawingScreen;

    /// <summary>The camera enabled last.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>An estimate until a host that has real fonts replaces it.</summary>
    public IFontMetrics Fonts { get; set; } = new EstimatedFontMetrics();

    /// <summary>Replaces what the list holds. Only a host that shows pictures need ever call this.</summary>
    public void Compose(DrawList list)
    {
        list.Clear();
        if (Camera is not null)
        {
            list.Background = Camera.Background;
            DrawWorld(new WorldPainter(list, Camera));
            list.Shrink = 1f;
            gizmos.DrawLines(list, Camera);
        }

        DrawingScreen?.Invoke(list);
        gizmos.DrawLabels(list);
    }

    internal void Add(Renderer renderer)
    {
        (renderer.Slot, renderer.Serial) = (_renderers.Count, ++_lastSerial);
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        (_renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    private void DrawWorld(WorldPainter painter)
    {
        _visible.Clear();
        _sortKeys.Clear();
        foreach (var renderer in _renderers)
        {
            if (!renderer.Overlaps(painter.View))
                continue;

            _visible.Add(renderer);
            _sortKeys.Add(((long)renderer.SortingLayer << 56) + ((long)renderer.SortingOrder << 32) + renderer.Serial);
        }

        CollectionsMarshal.AsSpan(_sortKeys).Sort(CollectionsMarshal.AsSpan(_visible));
        foreach (var renderer in _visible)
            renderer.Draw(painter);
    }
}
