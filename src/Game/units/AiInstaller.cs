using Ecs.Generated.Installer;
using Game.Ai.Actions.Impls;
using Game.Ai.Impls;
using Game.Ai.Impls.Builders;
using Islewright.Settlements.Bot;
using Islewright.Units.Trees;

namespace Islewright.Units;

/// <summary>Binds everything that thinks: the settlement bot, and the units' trees and actions.</summary>
public sealed class AiInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindSettlementBot();
        BindServices();
        BindComposites();
        BindTasks();
        BindActions();
    }

    private void BindServices()
    {
        Container.BindInterfaces<TaskBuildersLibrary>();
        Container.BindInterfaces<ActionLibrary>();
        Container.BindInterfaces<BehaviourTreeFactory>();
    }

    private void BindComposites()
    {
        Container.BindInterfaces<SequenceBuilder>();
        Container.BindInterfaces<SequenceRepeaterBuilder>();
        Container.BindInterfaces<SelectorBuilder>();
        Container.BindInterfaces<SelectorRepeaterBuilder>();
        Container.BindInterfaces<ParallelBuilder>();
        Container.BindInterfaces<InverterBuilder>();
        Container.BindInterfaces<RepeatForeverBuilder>();
        Container.BindInterfaces<RepeatUntilFailureBuilder>();
        Container.BindInterfaces<RepeatUntilSuccessBuilder>();
        Container.BindInterfaces<ReturnSuccessBuilder>();
        Container.BindInterfaces<ReturnFailureBuilder>();
    }

    /// <summary>Every leaf that is not ignored, found from its class, so a new leaf is one file.</summary>
    private void BindTasks() => Container.BindLeaves();

    private void BindActions()
    {
        Container.BindInterfaces<AttackEnemySettlement>();
        Container.BindInterfaces<HerbivorousTileEatAction>();
        Container.BindInterfaces<HerbivorousGameEntityEatAction>();
        Container.BindInterfaces<SettlementEatAction>();
        Container.BindInterfaces<AvoidEnemyAction>();
        Container.BindInterfaces<HerbivorousWandering>();
        Container.BindInterfaces<MadnessAction>();
        Container.BindInterfaces<CockroachEatingAction>();
        Container.BindInterfaces<CockroachHuntingAction>();
        Container.BindInterfaces<PredatorEatingAction>();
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
