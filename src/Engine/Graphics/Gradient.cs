/*
 * Blends the two stops on either side of a clamped position: of three stops, 0.75 lies halfway
 * between the last two.
 */
namespace Islewright.Engine.Graphics;

/// <summary>Colours spaced evenly from 0 to 1.</summary>
public sealed class Gradient(IReadOnlyList<Color> stops)
{
    public Color Evaluate(float t)
    {
        var place = Maths.Clamp01(t) * (stops.Count - 1);
        var index = (int)place;
        return Color.Lerp(stops[index], stops[Math.Min(index + 1, stops.Count - 1)], place - index);
    }
}
