namespace Islewright.Engine.Mathematics;

/// <summary>Straight lines through points of rising x, level beyond the first and the last.</summary>
public sealed class Curve(params Vector2[] points)
{
    public float Evaluate(float x)
    {
        for (var i = 1; i < points.Length; i++)
        {
            if (x < points[i].X)
                return Maths.Lerp(points[i - 1].Y, points[i].Y, Maths.InverseLerp(points[i - 1].X, points[i].X, x));
        }

        return points[^1].Y;
    }
}
