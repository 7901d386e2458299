/*
 * Applies the debug settings to the game. One system sets the first-start flag at initialisation,
 * and the other writes a hunger of 0 when the component is added. Both only read the settings, and
 * with the default values both leave the game as it is.
 */
using InstallerGenerator;
using Islewright.Persistence.Settings;

namespace Islewright.Devtools.Debug;

/// <summary>Overrules whether this start counts as the first, which is what brings the tutorial.</summary>
[DebugSystem]
public sealed class DebugInitializeSettingsSystem(IDebugSettingsDatabase settings, TutorialContext tutorial, ITutorialDao tutorialDao)
    : IInitializeSystem
{
    public void Initialize()
    {
        if (!settings.EnableTutorial)
        {
            tutorial.isFirstStart = false;
        }
        else if (settings.AlwaysStartTutorial)
        {
            tutorialDao.Remove();
            tutorial.isFirstStart = true;
        }
    }
}

[DebugSystem]
public sealed class DebugAllEnemiesSpawnHungerSystem(GameContext game, IDebugSettingsDatabase settings)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.Hunger.Added());

    /// <summary>
    /// An entity may lose its hunger or be destroyed between being collected and being handled.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasHunger && !entity.isDestroyed;

    protected override void Execute(List<GameEntity> entities)
    {
        if (!settings.AllEnemiesSpawnHunger)
            return;

        foreach (var entity in entities)
            entity.ReplaceHunger(0);
    }
}
