/*
 * The state of a settlement: its centre, race, leader, territory, garden beds, walkways and
 * learned technologies. Where a value needs converting for a save, the component has a static
 * pair, ToSaved and FromSaved. Each FromSaved here accepts null and yields an empty value, so
 * readers of a restored component need no null check.
 */
using Ecs.Access;
using Islewright.Settlements.Core;
using Islewright.Settlements.Core.Gardens;
using Islewright.Settlements.Core.Territory;
using Islewright.Settlements.Core.Walkways;
using Islewright.Settlements.Support.Research;

namespace Ecs.Settlement.Components;

/// <summary>The tile of the first building.</summary>
[Settlement, Saved]
public sealed class CenterPositionComponent : IComponent
{
    public Vector2Short Value;
}

[Settlement]
public sealed class CreateSettlerTimeComponent : IComponent
{
    public float Value;
}

[Settlement, Saved(ESaveRule.Always)]
public sealed class GardenBedComponent : IComponent
{
    public List<GardenBedArea> Value = null!;

    /// <summary>
    /// The spread makes a new list, so beds added or removed later do not alter what was handed to
    /// the save.
    /// </summary>
    public static List<GardenBedArea> ToSaved(List<GardenBedArea> beds) => [.. beds];

    public static List<GardenBedArea> FromSaved(List<GardenBedArea>? saved) => saved ?? [];
}

/// <summary>The pieces of the territory.</summary>
[Settlement]
public sealed class GridComponent : IComponent
{
    public List<BuildingZone> Value = null!;
}

/// <summary>
/// Holds the leader's id, not the entity, so a reader has to look the unit up.
/// </summary>
[Settlement, ChangeEvent, Saved(ESaveRule.Always)]
public sealed class LeaderComponent : IComponent
{
    public Uid Uid;
}

[Settlement, Saved(ESaveRule.Always)]
public sealed class RaceComponent : IComponent
{
    public ERaceType Value;

    public override string ToString() => $"Race: {Value}";
}

/// <summary>One bit for each technology, set once it is learned.</summary>
[Settlement, Saved(ESaveRule.Always)]
public sealed class TechnologiesComponent : IComponent
{
    /// <summary>
    /// The number of 32-bit words for one bit per technology. It follows the enum, so a new
    /// technology needs no change here.
    /// </summary>
    private static readonly int WordCount = Bits.GetArrayLength(Enum.GetValues<ETechnologyType>().Length, 32);

    public Bits Value = null!;

    public override string ToString() => "Technologies";

    public static int[] ToSaved(Bits technologies) => technologies.GetArray();

    public static Bits FromSaved(int[]? saved)
    {
        // A set that was saved empty, or before a technology was added, still needs a bit for each of them.
        var words = saved ?? [];
        // Array.Resize copies the old words to the front of a new array and leaves the rest zero.
        // Learned technologies keep their bits and added ones start as not learned; a longer array
        // passes through unchanged.
        if (words.Length < WordCount)
            Array.Resize(ref words, WordCount);
        return new Bits(words);
    }
}

[Settlement, Saved(ESaveRule.Always)]
public sealed class WalkwaysComponent : IComponent
{
    public List<Walkway> Value = null!;

    public static List<WalkwayState> ToSaved(List<Walkway> walkways) => walkways.ConvertAll(walkway => walkway.GetState());

    /// <summary>
    /// Builds each walkway anew from its planned cells and the ids of its two ends, in the saved
    /// order.
    /// </summary>
    public static List<Walkway> FromSaved(List<WalkwayState>? saved) =>
        (saved ?? []).ConvertAll(state => new Walkway(state.PlannedWalkwayCells, state.StartPointUid, state.EndPointUid));
}
