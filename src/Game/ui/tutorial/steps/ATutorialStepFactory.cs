/*
 * Gives every step the same frame: Create starts a new script for the entity, lets the subclass
 * write its tasks, and builds the tree.
 */
using Islewright.Engine.Decisions;

namespace Islewright.Ui.Tutorial.Steps;

public abstract class ATutorialStepFactory(TutorialStage stage) : ITutorialStepFactory
{
    public int Index { get; set; }

    /// <summary>
    /// OpenMessage also uses this as the end of the message key and as the icon's name, so renaming
    /// a step affects both.
    /// </summary>
    public abstract string Name { get; }

    public DecisionTree Create(TutorialEntity entity)
    {
        var script = new StepScript(stage, entity, Name);
        Write(script);
        return script.Build();
    }

    protected abstract void Write(StepScript script);
}
