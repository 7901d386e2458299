/*
 * Lists, for each kind of save record, the property bridges that move its values to and from an
 * entity. Initialize adds them to the base class, which then runs them in that order for loading,
 * saving and resetting. It must run before the first load or save, since until then the lists are
 * empty and nothing would be moved, and only once, since a second run would add the bridges again.
 * A property left out here is neither restored nor saved, even if the record has a place for it.
 */
using Ecs.Common.Components;
using Ecs.Effect.Components;
using Ecs.Game.Components;
using Ecs.Game.Components.Buildings;
using Ecs.Game.Components.Flags;
using Ecs.Game.Components.Unit;
using Ecs.Item.Components;
using Ecs.Settlement.Components;

namespace Ecs.Access.States.Impls.Access;

/// <summary>
/// This order is that of the components, not of the bytes: MaterialIndex is restored last here but
/// stands before the walkways in the 1.2.0 layout.
/// </summary>
public sealed class SettlementStatePropertyAccess : StatePropertyAccess<SettlementEntity, ISettlementState>
{
    public override void Initialize() => this
        .AddOriginator<UidPropertyAccess>()
        .AddOriginator<NamePropertyAccess>()
        .AddOriginator<LeaderPropertyAccess>()
        .AddOriginator<CenterPositionPropertyAccess>()
        .AddOriginator<BornPropertyAccess>()
        .AddOriginator<DeathsPropertyAccess>()
        .AddOriginator<AgePropertyAccess>()
        .AddOriginator<WalkwaysPropertyAccess>()
        .AddOriginator<GardenBedPropertyAccess>()
        .AddOriginator<RacePropertyAccess>()
        .AddOriginator<TechnologiesPropertyAccess>()
        .AddOriginator<MaterialIndexComponent.MaterialIndexPropertyAccess>();
}

/// <summary>
/// Dead comes after health, level and the other values, so whatever reacts at once to it finds them
/// set; only Owner is still to come.
/// </summary>
public sealed class UnitStatePropertyAccess : StatePropertyAccess<GameEntity, IUnitState>
{
    public override void Initialize() => this
        .AddOriginator<UidPropertyAccess>()
        .AddOriginator<ObjectTypePropertyAccess>()
        .AddOriginator<PositionPropertyAccess>()
        .AddOriginator<HealthPropertyAccess>()
        .AddOriginator<HungerPropertyAccess>()
        .AddOriginator<SettlementPropertyAccess>()
        .AddOriginator<LevelPropertyAccess>()
        .AddOriginator<NamePropertyAccess>()
        .AddOriginator<FriendsPropertyAccess>()
        .AddOriginator<DefencePropertyAccess>()
        .AddOriginator<AccuracyPropertyAccess>()
        .AddOriginator<ExperiencePropertyAccess>()
        .AddOriginator<KillsPropertyAccess>()
        .AddOriginator<AgePropertyAccess>()
        .AddOriginator<DodgePropertyAccess>()
        .AddOriginator<SpriteIndexPropertyAccess>()
        .AddOriginator<DeadPropertyAccess>()
        .AddOriginator<OwnerPropertyAccess>();
}

public sealed class PlantStatePropertyAccess : StatePropertyAccess<GameEntity, IPlantState>
{
    public override void Initialize() => this
        .AddOriginator<UidPropertyAccess>()
        .AddOriginator<ObjectTypePropertyAccess>()
        .AddOriginator<PositionPropertyAccess>()
        .AddOriginator<SpriteIndexPropertyAccess>()
        .AddOriginator<LevelPropertyAccess>();
}

/// <summary>
/// Settlement is restored before type and position, so whatever reacts to either of those can
/// already tell whose building it is.
/// </summary>
public sealed class BuildingStatePropertyAccess : StatePropertyAccess<GameEntity, IBuildingState>
{
    public override void Initialize() => this
        .AddOriginator<UidPropertyAccess>()
        .AddOriginator<SettlementPropertyAccess>()
        .AddOriginator<ObjectTypePropertyAccess>()
        .AddOriginator<LevelPropertyAccess>()
        .AddOriginator<HealthPropertyAccess>()
        .AddOriginator<PositionPropertyAccess>()
        .AddOriginator<BuildingProgressPropertyAccess>()
        .AddOriginator<SpriteIndexPropertyAccess>();
}

/// <summary>
/// OwnerPropertyAccess also serves units and effects, so a change to that bridge reaches three
/// kinds of record.
/// </summary>
public sealed class ItemStatePropertyAccess : StatePropertyAccess<ItemEntity, IItemState>
{
    public override void Initialize() => this
        .AddOriginator<UidPropertyAccess>()
        .AddOriginator<OwnerPropertyAccess>()
        .AddOriginator<ItemTypePropertyAccess>()
        .AddOriginator<AmountPropertyAccess>();
}

public sealed class EffectStatePropertyAccess : StatePropertyAccess<EffectEntity, IEffectState>
{
    public override void Initialize() => this
        .AddOriginator<UidPropertyAccess>()
        .AddOriginator<OwnerPropertyAccess>()
        .AddOriginator<EffectTypePropertyAccess>()
        .AddOriginator<NextTickPropertyAccess>();
}

/// <summary>
/// Has no Uid bridge, unlike the other records here, so a loaded world entity gets no saved
/// identifier from this list.
/// </summary>
public sealed class WorldStatePropertyAccess : StatePropertyAccess<WorldEntity, IWorldState>
{
    public override void Initialize() => this
        .AddOriginator<DeathsPropertyAccess>()
        .AddOriginator<AgePropertyAccess>();
}
