using Islewright.Ui.Framework.Filter;
using Islewright.Ui.Tutorial.Fingers;
using Islewright.Ui.Tutorial.Windows;

namespace Islewright.Ui.Tutorial.Steps;

/// <summary>What every step may use to speak to the player and to steer the player's hand.</summary>
public sealed record TutorialStage(
    SignalBus SignalBus,
    TutorialBackgroundView Background,
    FingersView Fingers,
    ITutorialIconsDatabase Icons,
    IUiFilter Filter,
    ITimeProvider Time);
