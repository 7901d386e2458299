/*
 * Stores the service's first-start answer in the tutorial context, where later systems read it.
 */
namespace Islewright.Ui.Tutorial.Systems;

[Install(ExecutionType.Game, ExecutionPriority.High, 100)]
public sealed class InitializeTutorialSystem(TutorialContext tutorial, ITutorialService service) : IInitializeSystem
{
    public void Initialize() => tutorial.isFirstStart = service.IsFirstStart();
}
