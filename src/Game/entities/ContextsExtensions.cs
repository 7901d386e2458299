/// <summary>Look-ups by identifier. A returned set is the index's own: copy it before changing its members' keys.</summary>
public static class ContextsExtensions
{
    /// <summary>
    /// The result is nullable: a caller must be ready for an identifier that no entity of this
    /// context holds, such as one that belongs to an item.
    /// </summary>
    public static GameEntity? GetEntityWithUid(this GameContext context, Uid value) => context.ByUid.GetEntity(value);

    public static EffectEntity? GetEntityWithUid(this EffectContext context, Uid value) => context.ByUid.GetEntity(value);

    public static ItemEntity? GetEntityWithUid(this ItemContext context, Uid value) => context.ByUid.GetEntity(value);

    public static SettlementEntity? GetEntityWithUid(this SettlementContext context, Uid value) => context.ByUid.GetEntity(value);

    /// <summary>
    /// Giving an effect another owner moves it between the index's sets, so a loop over the live
    /// set would see it change underneath.
    /// </summary>
    public static HashSet<EffectEntity> GetEntitiesWithOwner(this EffectContext context, Uid uid) =>
        context.ByOwner.GetEntities(uid);

    public static HashSet<ItemEntity> GetEntitiesWithOwner(this ItemContext context, Uid uid) => context.ByOwner.GetEntities(uid);

    public static HashSet<GameEntity> GetEntitiesWithOwner(this GameContext context, Uid uid) => context.ByOwner.GetEntities(uid);

    /// <summary>
    /// Reads the settlement component, not the owner, so one identifier can give different sets in
    /// the two look-ups.
    /// </summary>
    public static HashSet<GameEntity> GetEntitiesWithSettlement(this GameContext context, Uid uid) =>
        context.BySettlement.GetEntities(uid);

    /// <summary>
    /// Works backwards: takes the identifier of the target and gives the entities that point at it.
    /// </summary>
    public static HashSet<GameEntity> GetEntitiesWithTarget(this GameContext context, Uid uid) =>
        context.ByTarget.GetEntities(uid);
}
