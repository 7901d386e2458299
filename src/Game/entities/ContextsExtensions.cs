/// <summary>Look-ups by identifier. A returned set is the index's own: read it, and copy it before changing its members.</summary>
public static class ContextsExtensions
{
    public static GameEntity? GetEntityWithUid(this GameContext context, Uid value) => One(context, value);

    public static EffectEntity? GetEntityWithUid(this EffectContext context, Uid value) => One(context, value);

    public static ItemEntity? GetEntityWithUid(this ItemContext context, Uid value) => One(context, value);

    public static SettlementEntity? GetEntityWithUid(this SettlementContext context, Uid value) => One(context, value);

    public static HashSet<EffectEntity> GetEntitiesWithOwner(this EffectContext context, Uid uid) => All(context, Contexts.Owner, uid);

    public static HashSet<ItemEntity> GetEntitiesWithOwner(this ItemContext context, Uid uid) => All(context, Contexts.Owner, uid);

    public static HashSet<GameEntity> GetEntitiesWithOwner(this GameContext context, Uid uid) => All(context, Contexts.Owner, uid);

    public static HashSet<GameEntity> GetEntitiesWithSettlement(this GameContext context, Uid uid) =>
        All(context, Contexts.Settlement, uid);

    public static HashSet<GameEntity> GetEntitiesWithTarget(this GameContext context, Uid uid) => All(context, Contexts.Target, uid);

    private static T? One<T>(Context<T> context, Uid uid) where T : Entity =>
        context.GetIndex<PrimaryEntityIndex<T, Uid>>(Contexts.Uid).GetEntity(uid);

    private static HashSet<T> All<T>(Context<T> context, string index, Uid uid) where T : Entity =>
        context.GetIndex<EntityIndex<T, Uid>>(index).GetEntities(uid);
}
