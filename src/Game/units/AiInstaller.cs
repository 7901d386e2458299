using Ecs.Generated.Installer;
using Game.Ai.Impls;
using Game.Ai.Impls.Builders;
using Islewright.Settlements.Bot;

namespace Islewright.Units;

/// <summary>Binds everything that thinks: the settlement bot, and the units' trees and actions.</summary>
/// <remarks>A leaf or an action is bound because its class exists; one that must not be carries <c>Ignore</c>.</remarks>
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

    private void BindTasks() => Container.BindLeaves();

    private void BindActions() => Container.BindActions();
}
