/*
 * Holds a three-part release number that can be parsed, compared and printed. The four operators
 * all go through CompareTo, and FromString goes through TryParse, so the ordering and the format
 * are each decided in one place. Bad text makes TryParse return false and FromString throw.
 */
using System.Globalization;

namespace Islewright.Persistence.Versions;

/// <summary>A release of the game, ordered by major, then minor, then patch.</summary>
public readonly record struct Version(int major, int minor, int patch) : IComparable<Version>
{
    public static bool operator <(Version a, Version b) => a.CompareTo(b) < 0;

    public static bool operator >(Version a, Version b) => a.CompareTo(b) > 0;

    public static bool operator <=(Version a, Version b) => a.CompareTo(b) <= 0;

    public static bool operator >=(Version a, Version b) => a.CompareTo(b) >= 0;

    public static Version FromString(string text) =>
        TryParse(text, out var version) ? version : throw new ArgumentException($"version {text} has wrong format");

    /// <summary>Missing components are zero, and anything after the third is ignored.</summary>
    public static bool TryParse(string text, out Version version)
    {
        version = default;
        var parts = text.Split('.');
        Span<int> numbers = [0, 0, 0];
        // Stops at the shorter of the two lengths: "1.3" leaves the patch at 0, and in
        // "1.3.0.beta" the last part is never read. "1.x" fails, with version still at its
        // default.
        for (var i = 0; i < Math.Min(parts.Length, numbers.Length); i++)
        {
            if (!int.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i]))
                return false;
        }

        version = new Version(numbers[0], numbers[1], numbers[2]);
        return true;
    }

    /// <summary>
    /// Tuples compare from the left, so 1.10.0 is above 1.9.5: 10 against 9 decides before the
    /// patch is looked at.
    /// </summary>
    public int CompareTo(Version other) => Math.Sign((major, minor, patch).CompareTo((other.major, other.minor, other.patch)));

    public override int GetHashCode() => ((major * 397) ^ minor) * 397 ^ patch;

    public override string ToString() => FormattableString.Invariant($"{major}.{minor}.{patch}");
}
