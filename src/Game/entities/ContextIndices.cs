// Each index is fetched by its name once: every creature asks them several times a frame.

public partial class GameContext
{
    /// <summary>
    /// The first read fetches the index and keeps it in the property's backing field. Name and type
    /// arguments must match what Contexts registered, or the fetch cannot give this type.
    /// </summary>
    internal PrimaryEntityIndex<GameEntity, Uid> ByUid => field ??= GetIndex<PrimaryEntityIndex<GameEntity, Uid>>(Contexts.Uid);
    /// <summary>
    /// Many entities can share an owner, so this index leads from a key to a set, unlike the
    /// primary one above.
    /// </summary>
    internal EntityIndex<GameEntity, Uid> ByOwner => field ??= GetIndex<EntityIndex<GameEntity, Uid>>(Contexts.Owner);
    internal EntityIndex<GameEntity, Uid> BySettlement => field ??= GetIndex<EntityIndex<GameEntity, Uid>>(Contexts.Settlement);
    internal EntityIndex<GameEntity, Uid> ByTarget => field ??= GetIndex<EntityIndex<GameEntity, Uid>>(Contexts.Target);
}

public partial class EffectContext
{
    /// <summary>
    /// The name is shared with the other contexts but the index is not: an effect is found only
    /// through this context.
    /// </summary>
    internal PrimaryEntityIndex<EffectEntity, Uid> ByUid =>
        field ??= GetIndex<PrimaryEntityIndex<EffectEntity, Uid>>(Contexts.Uid);

    internal EntityIndex<EffectEntity, Uid> ByOwner => field ??= GetIndex<EntityIndex<EffectEntity, Uid>>(Contexts.Owner);
}

public partial class ItemContext
{
    internal PrimaryEntityIndex<ItemEntity, Uid> ByUid => field ??= GetIndex<PrimaryEntityIndex<ItemEntity, Uid>>(Contexts.Uid);
    internal EntityIndex<ItemEntity, Uid> ByOwner => field ??= GetIndex<EntityIndex<ItemEntity, Uid>>(Contexts.Owner);
}

public partial class SettlementContext
{
    /// <summary>
    /// Contexts registers no other index for settlements, so a further one has to be added there
    /// before it can be fetched here.
    /// </summary>
    internal PrimaryEntityIndex<SettlementEntity, Uid> ByUid =>
        field ??= GetIndex<PrimaryEntityIndex<SettlementEntity, Uid>>(Contexts.Uid);
}
