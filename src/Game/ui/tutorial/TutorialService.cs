using Islewright.Persistence.Settings;
using Islewright.Persistence.Versions;

namespace Islewright.Ui.Tutorial;

public interface ITutorialService
{
    bool IsFirstStart();

    ITutorialStepFactory GetNextTutorialStepFactory(int previousStepIndex);

    bool IsLastStep(int stepIndex);

    void SaveCompleteTutorial();

    ITutorialStepFactory? GetFirstTutorialStep();
}

/// <summary>The steps, in binding order, and the record that the player has been through them.</summary>
public sealed class TutorialService(
    IAppVersionService appVersion, ITutorialDao dao, IReadOnlyList<ITutorialStepFactory> factories)
    : ITutorialService
{
    private readonly ITutorialStepFactory[] _steps = [.. factories.Select(Numbered)];

    // Asked again at every new or loaded world, so a record that the disk refused must not bring the greeting back.
    private bool _isCompleted;

    public bool IsFirstStart() => !_isCompleted && !dao.Exists();

    public ITutorialStepFactory GetNextTutorialStepFactory(int previousStepIndex) =>
        previousStepIndex >= 0 && previousStepIndex < _steps.Length - 1
            ? _steps[previousStepIndex + 1]
            : throw new InvalidOperationException("[TutorialService] No tutorial steps");

    public bool IsLastStep(int stepIndex) => stepIndex == _steps.Length - 1;

    public void SaveCompleteTutorial()
    {
        _isCompleted = true;
        dao.Save(new TutorialDto(appVersion.GetVersion()));
    }

    public ITutorialStepFactory? GetFirstTutorialStep() => _steps.FirstOrDefault();

    private static ITutorialStepFactory Numbered(ITutorialStepFactory factory, int index)
    {
        factory.Index = index;
        return factory;
    }
}
