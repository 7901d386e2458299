using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Islewright.Persistence.Records;
using Islewright.Persistence.Slots;

namespace Islewright.Persistence.Validation;

internal static class Soundness
{
    /// <summary>Refuses the world unless the condition holds. The log names the record and the condition that failed.</summary>
    public static void Require(
        [DoesNotReturnIf(false)] bool isSound, object subject, [CallerArgumentExpression(nameof(isSound))] string condition = "")
    {
        if (!isSound)
            throw new ProgressException(EProgressFailure.Damaged, $"{subject} breaks the rule {condition}");
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool AreDistinct(ReadOnlySpan<int> numbers)
    {
        // Tile identifiers are stored ascending, and numbers that only rise are distinct: one walk spares a load the copy and
        // the sort of the map's every identifier.
        if (AreRising(numbers))
            return true;

        // Else sorting is still far cheaper than hashing them.
        var sorted = numbers.ToArray();
        Array.Sort(sorted);
        for (var i = 1; i < sorted.Length; i++)
        {
            if (sorted[i] == sorted[i - 1])
                return false;
        }

        return true;
    }

    private static bool AreRising(ReadOnlySpan<int> numbers)
    {
        for (var i = 1; i < numbers.Length; i++)
        {
            if (numbers[i] <= numbers[i - 1])
                return false;
        }

        return true;
    }

    /// <summary>The tile types are numbered without gaps, as the tables that they index require.</summary>
    public static bool AreDefined(this ETileType[] types) =>
        !MemoryMarshal.Cast<ETileType, int>(types).ContainsAnyExceptInRange(0, Enum.GetValues<ETileType>().Length - 1);

    public static bool Contains(this MapState map, Vector2Short tile) => (uint)tile.x < map.Width && (uint)tile.y < map.Height;

    /// <summary>Tiles are centred on whole coordinates. False for a coordinate that is not a number.</summary>
    public static bool Contains(this MapState map, Vector2 point) =>
        point.X >= -0.5f && point.X < map.Width - 0.5f && point.Y >= -0.5f && point.Y < map.Height - 0.5f;

    public static bool Contains(this MapState map, RectPoints area) =>
        area is { x: >= 0, y: >= 0, width: > 0, height: > 0 }
        && area.x + area.width <= map.Width && area.y + area.height <= map.Height;
}
