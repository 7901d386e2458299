using Islewright.Settlements.Support.Research;

namespace Islewright.Settlements.Bot.Production;

/// <summary>
/// A proposal that equals a running work is dropped. Equality ignores place, count and weight, so a settlement has one work
/// at a time for each building type, unit type and unfinished building, and one for all its garden beds.
/// </summary>
public abstract class AProductionAction(float weight) : IProductionAction, IEquatable<AProductionAction>
{
    public abstract EProduceActionType ActionType { get; }
    public Vector2Short Position { get; protected init; }
    public EObjectType ObjectType { get; protected init; }
    public ETechnologyType TechnologyType { get; protected init; }
    public Uid TargetUid { get; protected init; }
    public int ProduceCount { get; protected init; } = 1;
    public float Weight { get; } = weight;
    public List<MapEntity>? MapEntities { get; protected init; }

    /// <summary>Tiles count by list, not by content: every wheat proposal is a new one.</summary>
    public bool Equals(AProductionAction? other) =>
        other is not null && ActionType == other.ActionType && ObjectType == other.ObjectType && TargetUid == other.TargetUid
        && TechnologyType == other.TechnologyType && ReferenceEquals(MapEntities, other.MapEntities);

    public override bool Equals(object? obj) => Equals(obj as AProductionAction);

    public override int GetHashCode() =>
        (((int)ActionType * 397 ^ (int)ObjectType) * 397 ^ (int)TargetUid) * 397 ^ (int)TechnologyType;
}
