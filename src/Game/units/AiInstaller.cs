/*
 * Registers the parts from which the units' behaviour is put together, along with the settlement
 * bot. InstallBindings goes through the shared services, the builders of inner tree nodes, the
 * tasks and the actions, all on the inherited Container. In use they meet from the other end: an
 * action such as HerbivorousTileEatAction asks for an IBehaviourTreeFactory, and the ATreeAction
 * constructor has it create the tree that TreeName names. Whatever the factory needs for that tree
 * must therefore be bound by the time the action is constructed. The class keeps no state of its
 * own.
 */
using Game.Ai.Actions.Impls;
using Game.Ai.Impls;
using Game.Ai.Impls.Builders;
using Game.Ai.Tasks;
using Game.Ai.Tasks.Impls.Cooldown;
using Game.Ai.Tasks.Impls.Eating;
using Game.Ai.Tasks.Impls.Fighting;
using Game.Ai.Tasks.Impls.Find.Food;
using Game.Ai.Tasks.Impls.Harvest;
using Game.Ai.Tasks.Impls.Moving;
using Game.Ai.Tasks.Impls.Navigation;
using Game.Ai.Tasks.Impls.PlanHarvesting;
using Game.Ai.Tasks.Impls.Settlement;
using Game.Ai.Tasks.Impls.Settlement.Buildings;
using Game.Ai.Tasks.Impls.Specific;
using Game.Ai.Tasks.Impls.Targeting;
using Game.Ai.Tasks.Impls.TaskSettings;
using Game.Ai.Tasks.Impls.Waitings;
using Islewright.Settlements.Bot;
using Islewright.Units.Trees;

namespace Islewright.Units;

/// <summary>Binds everything that thinks: the settlement bot, and the units' trees and actions.</summary>
public sealed class AiInstaller : Installer
{
    public override void InstallBindings()
    {
        // This one call covers the settlement bot; the four steps below it serve the units' trees
        // and actions.
        Container.BindSettlementBot();
        BindServices();
        BindComposites();
        BindTasks();
        BindActions();
    }

    /// <summary>
    /// These classes are reached through their interfaces. ATreeAction, for one, takes an
    /// IBehaviourTreeFactory and does not name the class behind it, so the implementation can be
    /// exchanged here without touching the actions.
    /// </summary>
    private void BindServices()
    {
        Container.BindInterfaces<TaskBuildersLibrary>();
        Container.BindInterfaces<ActionLibrary>();
        Container.BindInterfaces<BehaviourTreeFactory>();
    }

    private void BindComposites()
    {
        // In the usual terms of behaviour trees, a sequence runs its children in order and stops
        // at the first failure, while a selector stops at the first success. If the children would
        // end in failure, success, failure, the sequence stops after one child and the selector
        // after two.
        Container.BindInterfaces<SequenceBuilder>();
        Container.BindInterfaces<SequenceRepeaterBuilder>();
        Container.BindInterfaces<SelectorBuilder>();
        Container.BindInterfaces<SelectorRepeaterBuilder>();
        Container.BindInterfaces<ParallelBuilder>();
        // By the same convention, the builders from here down wrap a single child: they swap its
        // result, repeat it, or replace its result with a fixed one.
        Container.BindInterfaces<InverterBuilder>();
        Container.BindInterfaces<RepeatForeverBuilder>();
        Container.BindInterfaces<RepeatUntilFailureBuilder>();
        Container.BindInterfaces<RepeatUntilSuccessBuilder>();
        Container.BindInterfaces<ReturnSuccessBuilder>();
        Container.BindInterfaces<ReturnFailureBuilder>();
    }

    /// <summary>
    /// A new task class needs a line here as well. The compiler does not notice a missing binding,
    /// so the gap would show only at run time, with a tree that uses the task.
    /// </summary>
    private void BindTasks()
    {
        Container.BindTask<FindFoodPredatorsTask>();
        Container.BindTask<FindFoodHerbivorousTask>();
        Container.BindTask<KillTargetTask>();
        Container.BindTask<ConsumeFoodTask>();
        Container.BindTask<HasResourcesForBuildTask>();
        Container.BindTask<HarvestForSettlementTask>();
        Container.BindTask<PlaceFoundationTask>();
        Container.BindTask<IdleWaitingTask>();
        Container.BindTask<ChooseWanderPointTask>();
        Container.BindTask<HasTargetConditionTask>();
        Container.BindTask<FindGroundFoodTask>();
        Container.BindTask<EatGroundTileTask>();
        Container.BindTask<FindAnyAnimalFoodTask>();
        Container.BindTask<ChooseFarWanderPointTask>();
        Container.BindTask<ChoosePointInSettlementTask>();
        Container.BindTask<PlanTreeHarvestingTask>();
        Container.BindTask<PlanFoodPlantHarvestingTask>();
        Container.BindTask<StopMoveTask>();
        Container.BindTask<PlanWheatHarvestingTask>();
        Container.BindTask<PlanEatCorpsTask>();
        // Bound as a task in spite of its suffix, like AttackEnemySettlementActionBuilder and
        // ApplyTargetTaskActionBuilder below. Other entries, such as HuntPredatorInRange and
        // DestroyForSettlement, have no suffix at all, so look for BindTask and not for the class
        // name when collecting tasks.
        Container.BindTask<ConsumeSettlementFoodActionBuilder>();
        Container.BindTask<PlanSettlementMealTask>();
        Container.BindTask<ZombieKillTargetTask>();
        Container.BindTask<CockroachEatCorpseTask>();
        Container.BindTask<ZombieFindVictimTask>();
        Container.BindTask<ConstructBuildingTask>();
        Container.BindTask<UpgradeBuildingTask>();
        Container.BindTask<AssignBorderEndPointForMovingTask>();
        Container.BindTask<CloseToEndPointConditionTask>();
        Container.BindTask<HasEndPointConditionTask>();
        Container.BindTask<GetFleeEndPointTask>();
        Container.BindTask<AssignClosestEnemyAsTargetTask>();
        Container.BindTask<StartMovingTask>();
        Container.BindTask<ReplacePursuitCooldownTask>();
        Container.BindTask<HasPursuitCooldownConditionTask>();
        Container.BindTask<AssignEndPointFromTileTargetTask>();
        Container.BindTask<AssignTargetGameEntityAsEndPointTask>();
        Container.BindTask<AssignEndPointForPlannedBuildingTask>();
        Container.BindTask<ReplaceTileEatingCooldownTask>();
        Container.BindTask<HarvestCooldownTask>();
        Container.BindTask<HasPlannedHarvestingConditionTask>();
        Container.BindTask<GameEntityTargetIsExistConditionTask>();
        Container.BindTask<RemoveTargetTask>();
        Container.BindTask<TargetNearestUnitActionTask>();
        Container.BindTask<IsTargetTypeAttackingConditionTask>();
        Container.BindTask<TargetIsDeadConditionTask>();
        Container.BindTask<TargetInAttackDistanceConditionTask>();
        Container.BindTask<CloseToTargetConditionTask>();
        Container.BindTask<CockroachGrowingTask>();
        Container.BindTask<InitAttackTask>();
        Container.BindTask<ReplaceWalkwayMakingCooldownTask>();
        Container.BindTask<ReplaceCorpseEatingCooldownTask>();
        Container.BindTask<StartMovingToGameEntityTask>();
        Container.BindTask<PlantWheatTask>();
        Container.BindTask<ReplaceWheatPlantingCooldownTask>();
        Container.BindTask<MakeWalkwayTask>();
        Container.BindTask<ProtectInhabitantTask>();
        Container.BindTask<HuntPredatorInRange>();
        Container.BindTask<HuntEnemySettlerInRangeTask>();
        Container.BindTask<StartProtectionTask>();
        Container.BindTask<HasSettlementConditionTask>();
        Container.BindTask<MakeGardenBedTask>();
        Container.BindTask<ReplaceGardenBedMakingCooldown>();
        // Easily confused with AttackEnemySettlement in BindActions: this class is bound as a task
        // and that one as an action, so they are two separate entries.
        Container.BindTask<AttackEnemySettlementActionBuilder>();
        Container.BindTask<AssignTargetToClearForPlannedBuildingTask>();
        Container.BindTask<FoundationPlaceIsClearTask>();
        Container.BindTask<DestroyForSettlement>();
        Container.BindTask<CanClearBuildingAreaConditionTask>();
        Container.BindTask<PlaceFoundationWaitingTask>();
        Container.BindTask<AssignAsTargetClosestWarehouse>();
        // Nine condition classes follow, up to TaskTypeIsGardenBedMakeConditionTask, one for each
        // kind of work they name. Each is bound by itself, so a condition for a further kind needs
        // its own line.
        Container.BindTask<TaskTypeIsAttackConditionTask>();
        Container.BindTask<TaskTypeIsConstructConditionTask>();
        Container.BindTask<TaskTypeIsUpgradeConditionTask>();
        Container.BindTask<TaskTypeIsPlaceFoundationConditionTask>();
        Container.BindTask<TaskTypeIsHarvestConditionTask>();
        Container.BindTask<TaskTypeIsNoneConditionTask>();
        Container.BindTask<TaskTypeIsWalkConditionTask>();
        Container.BindTask<TaskTypeIsWalkwayMakeCondition>();
        Container.BindTask<TaskTypeIsGardenBedMakeConditionTask>();
        Container.BindTask<ApplyTargetTaskActionBuilder>();
    }

    /// <summary>
    /// One instance of an action serves all units, so a class bound here must not store anything
    /// about a single unit; that belongs to the entity or its memory, which Execute passes to the
    /// tree. The list has 28 entries, as many as EActionType has members, so a new action normally
    /// needs a new member too.
    /// </summary>
    private void BindActions()
    {
        Container.BindInterfaces<AttackEnemySettlement>();
        // This action and the next two compete through hunger: each multiplies the normalized
        // hunger by a coefficient, and gives Unwanted when its food is not to be had. The plant
        // and the settlement's meal share one coefficient, so at equal hunger they weigh the same.
        Container.BindInterfaces<HerbivorousTileEatAction>();
        Container.BindInterfaces<HerbivorousGameEntityEatAction>();
        Container.BindInterfaces<SettlementEatAction>();
        // Gives -1 and not Unwanted when no attacker is in range. Otherwise its weight has a
        // random part, so weighing the same unit twice can give different results.
        Container.BindInterfaces<AvoidEnemyAction>();
        Container.BindInterfaces<HerbivorousWandering>();
        Container.BindInterfaces<MadnessAction>();
        Container.BindInterfaces<CockroachEatingAction>();
        Container.BindInterfaces<CockroachHuntingAction>();
        Container.BindInterfaces<PredatorEatingAction>();
        // Extreme and normal hunting are separate actions, and EActionType has a member for each,
        // so one brain has room for both.
        Container.BindInterfaces<PredatorHuntingExtremeAction>();
        Container.BindInterfaces<PredatorHuntingNormalAction>();
        Container.BindInterfaces<ZombieHuntingAction>();
        Container.BindInterfaces<SelfDefenceAction>();
        Container.BindInterfaces<FoundationPlacementTreeAction>();
        Container.BindInterfaces<MoveToGameEntityAction>();
        Container.BindInterfaces<BuildingConstructionAction>();
        Container.BindInterfaces<BuildingUpgradeAction>();
        Container.BindInterfaces<WheatPlantingAction>();
        Container.BindInterfaces<WalkwayMakingAction>();
        Container.BindInterfaces<HarvestTreeAction>();
        Container.BindInterfaces<ProtectInhabitantAction>();
        Container.BindInterfaces<AttackPredatorInRangeAction>();
        Container.BindInterfaces<GardenBedCreationAction>();
        Container.BindInterfaces<HarvestWheatAction>();
        Container.BindInterfaces<SettlementWanderingAction>();
        Container.BindInterfaces<MoveToEndPointAction>();
        Container.BindInterfaces<SlimeHuntingAction>();
    }
}
