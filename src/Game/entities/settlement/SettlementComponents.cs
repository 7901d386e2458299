using Islewright.Settlements.Core;
using Islewright.Settlements.Core.Gardens;
using Islewright.Settlements.Core.Territory;
using Islewright.Settlements.Core.Walkways;

namespace Ecs.Settlement.Components;

/// <summary>The tile of the first building.</summary>
[Settlement]
public sealed class CenterPositionComponent : IComponent
{
    public Vector2Short Value;
}

[Settlement]
public sealed class CreateSettlerTimeComponent : IComponent
{
    public float Value;
}

[Settlement]
public sealed class GardenBedComponent : IComponent
{
    public List<GardenBedArea> Value = null!;
}

/// <summary>The pieces of the territory.</summary>
[Settlement]
public sealed class GridComponent : IComponent
{
    public List<BuildingZone> Value = null!;
}

[Settlement, ChangeEvent]
public sealed class LeaderComponent : IComponent
{
    public Uid Uid;
}

[Settlement]
public sealed class RaceComponent : IComponent
{
    public ERaceType Value;

    public override string ToString() => $"Race: {Value}";
}

/// <summary>One bit for each technology, set once it is learned.</summary>
[Settlement]
public sealed class TechnologiesComponent : IComponent
{
    public Bits Value = null!;

    public override string ToString() => "Technologies";
}

[Settlement]
public sealed class WalkwaysComponent : IComponent
{
    public List<Walkway> Value = null!;
}
