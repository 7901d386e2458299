using Islewright.Engine.Decisions;

namespace Islewright.Ui.Tutorial;

/// <summary>One kind of tutorial step: builds the tree that leads the player through it.</summary>
public interface ITutorialStepFactory : IFactory<TutorialEntity, DecisionTree>
{
    /// <summary>The step's place in the tutorial, given by the service.</summary>
    int Index { get; set; }

    string Name { get; }
}
