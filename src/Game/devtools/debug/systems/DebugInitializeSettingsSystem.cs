using Islewright.Persistence.Settings;

namespace Islewright.Devtools.Debug.Systems;

/// <summary>Overrules whether this start counts as the first, which is what brings the tutorial.</summary>
[Install(ExecutionType.Game, ExecutionPriority.High, 120)]
[DebugSystem]
public sealed class DebugInitializeSettingsSystem(
    IDebugSettingsDatabase settings, TutorialContext tutorial, ITutorialDao tutorialDao) : IInitializeSystem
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
