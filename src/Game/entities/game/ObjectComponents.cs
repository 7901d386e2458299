using Ecs.Access;
using Game.Services.Vision;
using ParametersReaders;

namespace Ecs.Game.Components;

/// <summary>The game time at which the entity is flagged destroyed.</summary>
[Game]
public sealed class DestroyAfterComponent : IComponent
{
    public float Value;

    public override string ToString() => $"DestroyAfter: {Value}";
}

/// <summary>The game time of a plant's last growth step.</summary>
[Game]
public sealed class LastLevelChangeComponent : IComponent
{
    public float Value;
}

/// <summary>The level of a unit or a building, or the growth stage of a plant.</summary>
[Game, ChangeEvent, Saved]
public sealed class LevelComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Level: {Value}";
}

/// <summary>The tile under the entity, kept in step with its position.</summary>
[Game]
public sealed class MapPositionComponent : IComponent
{
    public Vector2Short Value;

    public override string ToString() => $"MapPosition: {Value}";
}

[Game, ChangeEvent, Saved(ESaveRule.Required)]
public sealed class ObjectTypeComponent : IComponent
{
    [Parameter("type")]
    public EObjectType Value;

    public override string ToString() => $"ObjectType: {Value}";
}

/// <summary>The path finder's result. It is refreshed in place, without a notice.</summary>
[Game]
public sealed class PathComponent : IComponent
{
    public Vector2Short StartPosition;
    public Vector2Short TargetPosition;
    public List<Vector2Int> Path = null!;
}

/// <summary>In tile units.</summary>
[Game, ChangeEvent, Saved]
public sealed class PositionComponent : IComponent
{
    public Vector2 Value;

    public override string ToString() => $"Position: {Value}";
}

/// <summary>The settlement that the unit or building belongs to.</summary>
[Game, ChangeEvent, Saved]
public sealed class SettlementComponent : IComponent
{
    public Uid Uid;

    public override string ToString() => $"Settlement: {Uid}";
}

/// <summary>What the unit sees. Refilled in place, without a notice.</summary>
[Game]
public sealed class VisionComponent : IComponent
{
    public VisionContext Value = null!;

    public override string ToString() => "Vision";
}
