/*
 * Ranks works by weight alone, the lightest first; neither may be null.
 */
namespace Islewright.Units.Brains;

public sealed class WorkComparer : IComparer<Work>
{
    public static readonly WorkComparer Instance = new();

    public int Compare(Work? x, Work? y) => x!.Weight.CompareTo(y!.Weight);
}
