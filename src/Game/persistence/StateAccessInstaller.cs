/*
 * Registers what saving and loading the game state needs: accessors for entities, accessors for
 * their properties, pools for the state records, and the validator. World, settlement, unit,
 * plant, effect, item and building each have an entry in all three groups, so a new kind of entity
 * needs a line in each of the three methods.
 */
using Ecs.Access.States;
using Ecs.Access.States.Impls.Access;
using Islewright.Persistence.Access;
using Islewright.Persistence.Records;
using Islewright.Persistence.Validation;

namespace Islewright.Persistence;

public sealed class StateAccessInstaller : Installer
{
    public override void InstallBindings()
    {
        BindAccessors();
        BindPropertyAccessors();
        BindPools();
        Container.BindInterfaces<GameStateValidator>();
    }

    private void BindAccessors()
    {
        // The game and map states have only this accessor, with no property accessor below.
        Container.BindInterfaces<GameStateAccess>();
        Container.BindInterfaces<MapStateAccess>();
        Container.BindInterfaces<WorldStateEntityAccess>();
        Container.BindInterfaces<SettlementStateEntityAccess>();
        Container.BindInterfaces<UnitStateEntityAccess>();
        Container.BindInterfaces<PlantStateEntityAccess>();
        Container.BindInterfaces<EffectStateEntityAccess>();
        Container.BindInterfaces<ItemStateEntityAccess>();
        Container.BindInterfaces<BuildingStateEntityAccess>();
    }

    private void BindPropertyAccessors()
    {
        Container.BindInterfaces<WorldStatePropertyAccess>();
        Container.BindInterfaces<SettlementStatePropertyAccess>();
        Container.BindInterfaces<UnitStatePropertyAccess>();
        Container.BindInterfaces<PlantStatePropertyAccess>();
        Container.BindInterfaces<EffectStatePropertyAccess>();
        Container.BindInterfaces<ItemStatePropertyAccess>();
        Container.BindInterfaces<BuildingStatePropertyAccess>();
    }

    private void BindPools()
    {
        // The game state has a pool class of its own, so it does not go through BindPool.
        Container.BindInterfaces<GameStatePool>();
        BindPool<WorldState, IWorldState>(10);
        BindPool<SettlementState, ISettlementState>(10);
        BindPool<UnitState, IUnitState>(500);
        BindPool<PlantState, IPlantState>(500);
        BindPool<EffectState, IEffectState>(500);
        BindPool<ItemState, IItemState>(500);
        BindPool<BuildingState, IBuildingState>(50);
    }

    /// <summary>
    /// The capacity reaches the pool as a constructor argument. The constraint ensures that the
    /// record can be created without arguments and read through its access interface.
    /// </summary>
    private void BindPool<TState, TAccess>(int capacity) where TState : TAccess, new() =>
        Container.BindInterfaces<StatePool<TState, TAccess>>().WithArguments(capacity);
}
