/*
 * Maps red, green and blue to X, Y and Z and back; alpha is not carried over.
 */
namespace Islewright.Foundation.Geometry;

public static class ColorExtensions
{
    public static Vector3 ToVector3(this Color color) => new(color.R, color.G, color.B);

    public static Color ToColor(this Vector3 v) => new(v.X, v.Y, v.Z);
}
