namespace Islewright.Engine.Graphics;

/// <summary>Pixels in main memory, bottom row first. A host keeps a copy of its own current.</summary>
public sealed class Texture : IDisposable
{
    private readonly Color32[] _pixels;
    private readonly ChangedAreas _changes = new();

    public Texture(int width, int height)
    {
        (Width, Height, _pixels) = (width, height, new Color32[width * height]);
        Apply();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixel memory itself. What is written here shows after <see cref="Apply()"/>.</summary>
    public Span<Color32> Pixels => _pixels;

    public bool IsDisposed { get; private set; }

    public ref Color32 this[int x, int y] => ref _pixels[x + Width * y];

    public void Apply() => Apply(new RectInt(0, 0, Width, Height));

    public void Apply(RectInt area) => _changes.Add(area);

    /// <summary>For the host: adds the areas applied since it last asked.</summary>
    public void TakeChanges(List<RectInt> areas)
    {
        areas.AddRange(_changes.Areas);
        _changes.Clear();
    }

    public void Dispose() => IsDisposed = true;
}
