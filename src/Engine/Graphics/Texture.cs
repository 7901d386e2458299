namespace Islewright.Engine.Graphics;

/// <summary>Pixels in main memory, bottom row first. The host keeps its own copy current by watching <see cref="Version"/>.</summary>
public sealed class Texture(int width, int height) : IDisposable
{
    private readonly Color32[] _pixels = new Color32[width * height];
    private RectInt _changed = new(0, 0, width, height);

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The pixel memory itself. What is written here shows after <see cref="Apply()"/>.</summary>
    public Span<Color32> Pixels => _pixels;

    public int Version { get; private set; }
    public bool IsDisposed { get; private set; }

    public ref Color32 this[int x, int y] => ref _pixels[x + Width * y];

    public void Apply() => Apply(new RectInt(0, 0, Width, Height));

    public void Apply(RectInt area)
    {
        Version++;
        if (_changed.Width == 0)
        {
            _changed = area;
            return;
        }

        var (x, y) = (Math.Min(_changed.X, area.X), Math.Min(_changed.Y, area.Y));
        _changed = new RectInt(x, y, Math.Max(_changed.XMax, area.XMax) - x, Math.Max(_changed.YMax, area.YMax) - y);
    }

    /// <summary>For the host: the area applied since it last asked.</summary>
    public RectInt TakeChanges()
    {
        var changed = _changed;
        _changed = default;
        return changed;
    }

    public void Dispose() => IsDisposed = true;
}
