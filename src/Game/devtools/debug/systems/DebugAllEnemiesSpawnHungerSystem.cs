/*
 * Collects entities whose hunger was added, drops those that no longer qualify and sets the rest
 * to 0 if the debug setting is on.
 */
namespace Islewright.Devtools.Debug.Systems;

/// <summary>Starts every creature at its hungriest, while the debug settings ask for it.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 400)]
[DebugSystem]
public sealed class DebugAllEnemiesSpawnHungerSystem(GameContext game, IDebugSettingsDatabase settings)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Hunger.Added());

    protected override bool Filter(GameEntity entity) => entity.hasHunger && !entity.isDestroyed;

    protected override void Execute(List<GameEntity> entities)
    {
        // The setting is read at each run, so while it is off the collected entities pass
        // unchanged.
        if (!settings.AllEnemiesSpawnHunger)
            return;

        foreach (var entity in entities)
            entity.ReplaceHunger(0);
    }
}
