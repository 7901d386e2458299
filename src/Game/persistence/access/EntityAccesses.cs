/*
 * Binds world, settlement, item and effect records to their entity contexts. Each class supplies
 * the matcher that says which entities count as its kind, while the base classes do the loading
 * and saving. Where a rebuilt entity needs a flag that is not saved, the hook sets it after the
 * rebuild.
 */
using Ecs.Access;
using Ecs.Access.Pool;
using Ecs.Access.States;
using Islewright.Persistence.Records;

namespace Islewright.Persistence.Access;

public sealed class WorldStateEntityAccess(WorldContext context, IObjectAccess<WorldEntity, IWorldState> access)
    : ASingleEntityAccess<WorldContext, WorldEntity, WorldState, IWorldState>(context, access)
{
    protected override Matcher<WorldEntity> GetMatcher() => WorldMatcher.Info;

    /// <summary>
    /// The matcher asks for Info, which is not among the saved properties, so the rebuilt entity
    /// gets it here and can be found by the next save.
    /// </summary>
    protected override void OnEntitySetState(WorldEntity entity) => entity.isInfo = true;
}

public sealed class SettlementStateEntityAccess(
    SettlementContext context, IObjectAccess<SettlementEntity, ISettlementState> access, IPool<SettlementState> pool)
    : AMultipleEntityAccess<SettlementContext, SettlementEntity, SettlementState, ISettlementState>(context, access, pool)
{
    protected override Matcher<SettlementEntity> GetMatcher() => SettlementMatcher.Uid.NoneOf(SettlementMatcher.Destroyed);

    protected override void OnEntitySetState(ReadOnlySpan<SettlementEntity> entities)
    {
        // Units, buildings and items are read after settlements, so whatever reacts at once to
        // this flag finds the settlements but not yet their members.
        foreach (var entity in entities)
            entity.isLoaded = true;
    }
}

public sealed class ItemStateEntityAccess(
    ItemContext context, IObjectAccess<ItemEntity, IItemState> access, IPool<ItemState> pool)
    : AMultipleEntityAccess<ItemContext, ItemEntity, ItemState, IItemState>(context, access, pool)
{
    /// <summary>
    /// Both components are required: an item that lacks its type or its amount is not matched.
    /// </summary>
    protected override Matcher<ItemEntity> GetMatcher() =>
        ItemMatcher.AllOf(ItemMatcher.ItemType, ItemMatcher.Amount).NoneOf(ItemMatcher.Destroyed);
}

public sealed class EffectStateEntityAccess(
    EffectContext context, IObjectAccess<EffectEntity, IEffectState> access, IPool<EffectState> pool)
    : AMultipleEntityAccess<EffectContext, EffectEntity, EffectState, IEffectState>(context, access, pool)
{
    protected override Matcher<EffectEntity> GetMatcher() => EffectMatcher.EffectType.NoneOf(EffectMatcher.Destroyed);

    protected override void OnEntitySetState(ReadOnlySpan<EffectEntity> entities)
    {
        // Effects are read last, so the owners they name are already rebuilt when this flag goes
        // up.
        foreach (var entity in entities)
            entity.isApply = true;
    }
}
