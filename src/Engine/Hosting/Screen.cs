namespace Islewright.Engine.Hosting;

/// <summary>The drawable area, in pixels from its lower left corner.</summary>
public sealed class Screen
{
    public static Vector2Int StartSize => new(1280, 720);

    public event Action? Resized;

    public Vector2Int Size { get; private set; } = StartSize;
    public int Width => Size.X;
    public int Height => Size.Y;
    public float Aspect => (float)Width / Height;

    /// <summary>A size without area, as a minimised window reports, is ignored.</summary>
    public void Resize(Vector2Int size)
    {
        if (size == Size || size.X <= 0 || size.Y <= 0)
            return;

        Size = size;
        Resized?.Invoke();
    }
}
