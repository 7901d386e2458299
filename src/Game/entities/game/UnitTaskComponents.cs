/*
 * What a unit is busy with: its targets, its destination, the item it harvests and the animation
 * it plays. Targets are held as ids, not as entity references, so a reader must look them up.
 */
using Islewright.Units.State;

namespace Ecs.Game.Components.Unit;

[Game]
public sealed class AttackTarget : IComponent
{
    public Uid Value;

    public override string ToString() => $"Target: {Value}";
}

[Game, ChangeEvent]
public sealed class CurrentAnimationComponent : IComponent
{
    public string Value = "";

    public override string ToString() => $"CurrentAnimation: {Value}";
}

/// <summary>The destination that a task chose.</summary>
[Game]
public sealed class EndPointComponent : IComponent
{
    public Vector2 Value;

    public override string ToString() => $"EndPoint: {Value}";
}

[Game]
public sealed class HarvestItemComponent : IComponent
{
    public EItemType Value;

    public override string ToString() => $"HarvestItem: {Value}";
}

/// <summary>The settlement, entity or tile at which the current task aims.</summary>
[Game]
public sealed class TargetComponent : IComponent
{
    /// <summary>
    /// The id alone does not tell what is aimed at; read it together with TargetType.
    /// </summary>
    public Uid Uid;
    public ETaskType TaskType;
    public ETargetType TargetType;

    public override string ToString() => $"Target: {Uid} type: {TargetType} task type: {TaskType}";
}
