/*
 * Waits for player input: most tasks turn a stream into the done flag of AWaitTask, while the
 * toggle task polls its control.
 */
using System.Reactive;
using System.Reactive.Linq;
using Islewright.Engine.Decisions;
using Islewright.Engine.Ui.Controls;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Tutorial.Windows;
using Islewright.World.Touch;

namespace Islewright.Ui.Tutorial.Tasks;

public sealed class WaitObservableUnitTask(IObservable<Unit> stream) : AWaitTask(stream.Take(1).Select(_ => true));

public sealed class WaitClickOnButtonTask(Button button) : AWaitTask(button.Clicked.Take(1).Select(_ => true));

/// <summary>
/// Any release on the draw view counts, however far the pointer moved.
/// </summary>
public sealed class WaitDrawClickCompleteActiveTask(DrawView drawView) : AWaitTask(drawView.Up.Select(_ => true));

/// <summary>
/// Measures the straight line from press to release, so a stroke that returns to its start fails. A
/// short swipe yields false and the task goes on waiting.
/// </summary>
public sealed class WaitDrawSwipeCompleteActiveTask(DrawView drawView)
    : AWaitTask(drawView.Up.Select(pointer => Vector2.Distance(pointer.PressPosition, pointer.Position) > ShortestSwipe))
{
    private const float ShortestSwipe = 25f;
}

/// <summary>Waits for a click on the background, and lets that click close the top window.</summary>
public sealed class WaitTutorialViewClosedTask(TutorialBackgroundView background, SignalBus signalBus)
    : AWaitTask(background.BackgroundButton.Clicked.Take(1).Do(_ => signalBus.BackWindow()).Select(_ => true));

/// <summary>
/// Reads the state, not a change, so a toggle that is already on succeeds at the first update.
/// </summary>
public sealed class WaitToggleActiveTask(Toggle toggle) : DecisionAction
{
    protected override DecisionStatus OnUpdate() => toggle.IsOn ? DecisionStatus.Success : DecisionStatus.Continue;
}
