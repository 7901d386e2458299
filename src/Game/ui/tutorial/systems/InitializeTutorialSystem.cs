namespace Islewright.Ui.Tutorial.Systems;

public sealed class InitializeTutorialSystem(TutorialContext tutorial, ITutorialService service) : IInitializeSystem
{
    public void Initialize() => tutorial.isFirstStart = service.IsFirstStart();
}
