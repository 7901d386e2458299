/*
 * Offers a chained vocabulary for writing a tutorial step as a decision tree. Each word only
 * appends tasks to the builder; the windows, filter and fingers of the shared stage are touched
 * later, when the tree runs. A factory creates one script per step, calls the words in the order
 * the player should meet them, and finishes with Build.
 */
using Game.Ai.CustomTask;
using Islewright.Engine.Decisions;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Tutorial.Fingers;
using Islewright.Ui.Tutorial.Tasks;
using Islewright.Ui.Tutorial.Windows;

namespace Islewright.Ui.Tutorial.Steps;

/// <summary>The words in which a step is written. Each adds tasks to the step's one sequence.</summary>
public sealed class StepScript(TutorialStage stage, TutorialEntity step, string name)
{
    private const string MessagePrefix = "tutorial.message.";

    /// <summary>
    /// Opened here and closed by the End in Build, so a word that opens a nested node must end it
    /// itself.
    /// </summary>
    private readonly DecisionTreeBuilder _builder = new DecisionTreeBuilder().Sequence("sequence");

    public FingersView Fingers => stage.Fingers;

    public StepScript Add(DecisionTask task)
    {
        _builder.Add(task);
        return this;
    }

    public StepScript Do(string title, Action action)
    {
        _builder.Do(title, action);
        return this;
    }

    public StepScript OpenBackground() => Add(new OpenWindowTask<TutorialBackgroundWindow>(stage.SignalBus));

    /// <summary>The message and the icon that are named like the step.</summary>
    public StepScript OpenMessage() =>
        Add(new OpenTutorialWindowTask(stage.SignalBus, MessagePrefix + name, stage.Icons.Get(name)));

    /// <summary>
    /// Takes only the end of the key: "spawn_tree" becomes "tutorial.message.spawn_tree".
    /// </summary>
    public StepScript OpenText(string message) => Add(new OpenTextTutorialWindowTask(stage.SignalBus, MessagePrefix + message));

    public StepScript CloseTopWindow() => Add(new BackWindowTask(stage.SignalBus));

    /// <summary>The click also closes the top window.</summary>
    public StepScript WaitForBackgroundClick() => Add(new WaitTutorialViewClosedTask(stage.Background, stage.SignalBus));

    /// <summary>
    /// The clock is passed as a function, so the time is read while the tree runs and not while it
    /// is written.
    /// </summary>
    public StepScript Wait(float seconds)
    {
        _builder.Wait(seconds, () => stage.Time.Time);
        return this;
    }

    /// <summary>
    /// The mask and the wait for the click go inside the repeater, and End closes it so that hiding
    /// the mask comes after it. Without a scale the target's own size is used, before the offset.
    /// </summary>
    public StepScript HighlightUntilClick(UiRect target, Vector2? scale = null, Vector2 sizeOffset = default)
    {
        _builder.SequenceRepeater("sequence repeater");
        Add(new ShowMaskImageTask(stage.Background, target, scale ?? Vector2.One, sizeOffset)).WaitForBackgroundClick();
        _builder.End();
        return Add(new HideMaskImageTask(stage.Background));
    }

    /// <summary>From here on, pointers reach nothing but the target.</summary>
    public StepScript AllowOnly(UiBehaviour target) => Do("block ui", () => stage.Filter.SetFilter(target.Object.Id));

    public StepScript BlockAllInput(bool isBlocked) => Do("block all", () => stage.Filter.BlockAll = isBlocked);

    /// <summary>
    /// The finger asks for the centre again at every late update, so it follows a target that
    /// moves.
    /// </summary>
    public StepScript PointAt(UiBehaviour target, FingerView finger, UiView parent) =>
        Do("show finger", () => finger.Show(parent, target.Rect.GetRectCenterPosition));

    /// <summary>
    /// The default vector is (0, 0), which is the middle of the canvas in the coordinates that the
    /// finger uses.
    /// </summary>
    public StepScript PointAtScreenCentre(FingerView finger, UiView parent) =>
        Do("show finger", () => finger.Show(parent, () => default));

    /// <summary>Undoes <see cref="AllowOnly"/> and the pointing.</summary>
    public StepScript LetGo(FingerView finger) => Do("complete step", () =>
    {
        // Drops the filter only. A block set by BlockAllInput is separate and needs its own call
        // to lift it.
        stage.Filter.DropFilter();
        finger.Hide();
    });

    /// <summary>
    /// Marks the step's entity but does not end the script: words may follow, as when the greeting
    /// closes its background afterwards.
    /// </summary>
    public StepScript Complete() => Add(new CompleteTutorialStepTask(step));

    /// <summary>
    /// Call once, after the last word, since it ends the sequence that all the tasks belong to.
    /// </summary>
    public DecisionTree Build() => _builder.End().Build();
}
