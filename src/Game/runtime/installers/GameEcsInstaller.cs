/*
 * Fills the game scope in four steps: the contexts, the systems, the event groups, and the
 * cleanups of destroyed entities. The base class calls InstallSystems and binds the main loop
 * after it. Because that loop follows binding order, the event groups stand behind every listed
 * system, and the cleanups behind the events.
 */
namespace Ecs.Generated.Installer;

public sealed class GameEcsInstaller : AEcsInstaller
{
    protected override void InstallSystems(bool isDebug)
    {
        // The same shared instance feeds the bindings and the event groups, so both work on the
        // same entities.
        var contexts = Contexts.sharedInstance;
        BindContextFromInstance(contexts.game);
        BindContextFromInstance(contexts.input);
        BindContextFromInstance(contexts.effect);
        BindContextFromInstance(contexts.item);
        BindContextFromInstance(contexts.settlement);
        BindContextFromInstance(contexts.world);
        BindContextFromInstance(contexts.tutorial);

        EcsGameSystems.Install(Container, isDebug);

        BindEvents(new InputEventSystems(contexts));
        BindEvents(new SettlementEventSystems(contexts));
        BindEvents(new GameEventSystems(contexts));
        BindEvents(new ItemEventSystems(contexts));
        BindEvents(new EffectEventSystems(contexts));
        BindEvents(new WorldEventSystems(contexts));
        BindEvents(new TutorialEventSystems(contexts));

        // Five contexts get this cleanup; the game and world contexts get none here.
        Container.BindDestroyedCleanup<EffectContext, EffectEntity>(EffectMatcher.Destroyed);
        Container.BindDestroyedCleanup<ItemContext, ItemEntity>(ItemMatcher.Destroyed);
        Container.BindDestroyedCleanup<SettlementContext, SettlementEntity>(SettlementMatcher.Destroyed);
        Container.BindDestroyedCleanup<TutorialContext, TutorialEntity>(TutorialMatcher.Destroyed);
        Container.BindDestroyedCleanup<InputContext, InputEntity>(InputMatcher.Destroyed);
    }

    /// <summary>
    /// Uses the runtime type, because the parameter's own type, SystemGroup, would hide the
    /// interfaces that only the concrete group has.
    /// </summary>
    private void BindEvents(SystemGroup events) => Container.BindInterfaces(events.GetType()).FromInstance(events);
}
