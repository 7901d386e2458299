using Islewright.Units.Actions;
using Islewright.Units.Brains;
using Islewright.Units.Items;
using Islewright.Units.State;

namespace Ecs.Game.Components.Ai;

/// <summary>The action whose work the brain is running.</summary>
[Game]
public sealed class ActionComponent : IComponent
{
    public EActionType Value;

    public override string ToString() => $"Action: {Value}";
}

[Game]
public sealed class BrainComponent : IComponent
{
    public IBrain Value = null!;

    public override string ToString() => "HasBrain";
}

/// <summary>The running behaviour tree's memory. Changed in place, without a notice.</summary>
[Game]
public sealed class MemoryComponent : IComponent
{
    public List<int> Value = null!;

    public override string ToString() => $"Memories: {string.Join(' ', Value)}";
}

/// <summary>The point the unit heads for in this frame.</summary>
[Game]
public sealed class MoveEndPointComponent : IComponent
{
    public Vector2 Value;

    public override string ToString() => $"MoveEndPoint: {Value}";
}

[Game]
public sealed class MoveEndTimeComponent : IComponent
{
    public float Value;

    public override string ToString() => $"MoveEndTime: {Value}";
}

/// <summary>The building that a worker is to place.</summary>
[Game]
public sealed class PlanedBuildingComponent : IComponent
{
    public EObjectType BuildingType;
    public Vector2Short Position;
    public int Level;

    public override string ToString() => $"PlanedBuilding: {BuildingType}, {Level}, {Position}";
}

/// <summary>What a worker plans to gather.</summary>
[Game]
public sealed class PlanedHarvestComponent : IComponent
{
    public ItemVo Item;

    public override string ToString() => $"PlanedHarvest: {Item}";
}

[Game]
public sealed class TaskComponent : IComponent
{
    public ETaskType Value;

    public override string ToString() => $"{nameof(TaskComponent)}: {Value}";
}

[Game]
public sealed class WaitActionComponent : IComponent
{
    public float Time;

    public override string ToString() => $"WaitAction: {Time}";
}
