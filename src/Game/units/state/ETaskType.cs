namespace Islewright.Units.State;

/// <summary>What a unit is doing, or, inside a target, what it aims for.</summary>
public enum ETaskType
{
    None,
    Idle,
    Walking,
    Construct,
    Upgrade,
    PlaceFoundation,
    WalkwayMaking,
    Attacking,
    Harvesting,
    GardenBedMaking,
}
