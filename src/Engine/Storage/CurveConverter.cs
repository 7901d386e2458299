/*
 * Turns a JSON array of points into a curve and refuses null, an empty array or falling x with a
 * JsonException.
 */
using System.Text.Json;

namespace Islewright.Engine.Storage;

/// <summary>Reads a curve from its points, such as [[0, 1], [10, 0.5]].</summary>
internal sealed class CurveConverter : ContentConverter<Curve>
{
    /// <summary>
    /// OrderBy is stable, so points of equal x pass: [[0, 1], [0, 2]] is accepted, [[5, 1], [0, 2]]
    /// is not.
    /// </summary>
    public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<Vector2[]>(ref reader, options) is [_, ..] points
        && points.SequenceEqual(points.OrderBy(point => point.X))
            ? new Curve(points)
            : throw new JsonException("At least one point is expected, in the order of rising x.");
}
