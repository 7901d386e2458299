namespace Islewright.Engine.Graphics;

/// <summary>Pixels in main memory, bottom row first. A host keeps a copy of its own current.</summary>
public sealed class Texture(int width, int height) : IDisposable
{
    private readonly Color32[] _pixels = new Color32[width * height];
    private RectInt _changed = new(0, 0, width, height);

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The pixel memory itself. What is written here shows after <see cref="Apply()"/>.</summary>
    public Span<Color32> Pixels => _pixels;

    public bool IsDisposed { get; private set; }

    public ref Color32 this[int x, int y] => ref _pixels[x + Width * y];

    public void Apply() => Apply(new RectInt(0, 0, Width, Height));

    public void Apply(RectInt area) => _changed = _changed.Union(area);

    /// <summary>For the host: the area applied since it last asked.</summary>
    public RectInt TakeChanges()
    {
        var changed = _changed;
        _changed = default;
        return changed;
    }

    public void Dispose() => IsDisposed = true;
}
