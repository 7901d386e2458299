/*
 * Follows the stage's selection while enabled, and reports a loss only after checking again in the
 * next frame.
 */
using System.Reactive;
using System.Reactive.Subjects;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Events;

namespace Islewright.Ui.Panels;

/// <summary>Tells, a frame later, that the selection has left this object and all below it, and has not come back.</summary>
public sealed class ObservableDeselectObjectTrigger : Behaviour
{
    private readonly Subject<Unit> _command = new();
    private IDisposable? _selectionChanges;
    private IDisposable? _wait;

    public IObservable<Unit> OnDeselectObjectAsObservable() => _command;

    protected override void OnEnable() => _selectionChanges = Stage.Ui.Events.SelectionChanged.Subscribe(OnSelectionChanged);

    protected override void OnDisable()
    {
        _selectionChanges?.Dispose();
        // Drops a pending decision, so an object that is switched off meanwhile reports nothing.
        _wait?.Dispose();
        _wait = null;
    }

    private void OnSelectionChanged(SelectionChange change)
    {
        // Further changes during a wait start no second one, so they lead to one report at most.
        if (Holds(change.Previous))
            _wait ??= Stage.Streams.NextFrame().Subscribe(_ => Decide());
    }

    private void Decide()
    {
        _wait = null;
        // Reads the selection anew, so a move to a child, or out and back within the wait, is not
        // reported.
        if (!Holds(Stage.Ui.Events.Selected))
            _command.OnNext(Unit.Default);
    }

    private bool Holds(SceneObject? target) => target is not null && (target == Object || Holds(target.Parent));
}
