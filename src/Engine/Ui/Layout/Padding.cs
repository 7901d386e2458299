/*
 * Holds the margins of a rectangle; Size adds opposite sides, so 10, 20, 5, 5 gives (30, 10).
 */
namespace Islewright.Engine.Ui.Layout;

public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all)
    {
    }

    public Padding(float horizontal, float vertical) : this(horizontal, horizontal, vertical, vertical)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}
