/*
 * Declares one interface for each kind of saved entity, built only by combining single-property
 * interfaces and with no members of its own. Code that handles one property can thus take a record
 * of any kind that has it. A property added here must also be added to the record class that
 * implements the interface, in its ToByte and in its FromByte.
 */
using Ecs.Common.Components;
using Ecs.Effect.Components;
using Ecs.Game.Components;
using Ecs.Game.Components.Buildings;
using Ecs.Game.Components.Flags;
using Ecs.Game.Components.Unit;
using Ecs.Item.Components;
using Ecs.Settlement.Components;

namespace Ecs.Access.States;

// What each kind of record saves, as the properties that its bridges copy.

public interface IWorldState : IDeathsProperty, IAgeProperty;

public interface ISettlementState : IUidProperty, INameProperty, ILeaderProperty, ICenterPositionProperty, IBornProperty,
    IDeathsProperty, IAgeProperty, IWalkwaysProperty, IGardenBedProperty, IRaceProperty, ITechnologiesProperty,
    MaterialIndexComponent.IMaterialIndexProperty;

/// <summary>
/// UnitState implements this with Settlement and Owner both nullable, so a unit can be stored with
/// neither.
/// </summary>
public interface IUnitState : IUidProperty, IObjectTypeProperty, IPositionProperty, IHealthProperty, IHungerProperty,
    ISettlementProperty, ILevelProperty, INameProperty, IDefenceProperty, IAccuracyProperty, IDodgeProperty, IKillsProperty,
    IAgeProperty, IExperienceProperty, IFriendsProperty, ISpriteIndexProperty, IDeadProperty, IOwnerProperty;

public interface IPlantState : IUidProperty, IObjectTypeProperty, IPositionProperty, ISpriteIndexProperty, ILevelProperty;

public interface IBuildingState : IUidProperty, IObjectTypeProperty, ISettlementProperty, ILevelProperty, IHealthProperty,
    IPositionProperty, IBuildingProgressProperty, ISpriteIndexProperty;

public interface IItemState : IUidProperty, IOwnerProperty, IItemTypeProperty, IAmountProperty;

public interface IEffectState : IUidProperty, IOwnerProperty, IEffectTypeProperty, INextTickProperty;
