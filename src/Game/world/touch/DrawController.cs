/*
 * Turns the view's pointer events into one pending touch per pointer and passes them on in the
 * late update. Handlers only store; RunPass does the work, and only when some touch has not been
 * processed yet. A touch therefore lives from its press until the pass that has seen its end.
 */
using System.Reactive.Disposables;
using Islewright.Engine.Loop;
using Islewright.Engine.Ui.Events;
using Islewright.Ui.Framework.Windows;

namespace Islewright.World.Touch;

/// <summary>Keeps the latest event of every finger and, once a frame, offers them to the touch strategies in turn.</summary>
public sealed class DrawController(List<ITouchStrategy> touchStrategies, FrameStreams frames)
    : UiController<DrawView>, IInitializable, IDisposable
{
    private readonly Dictionary<int, TouchEvent> _touchEvents = [];
    private CompositeDisposable _subscriptions = [];

    public void Initialize() => _subscriptions =
    [
        View.Down.Subscribe(OnDown),
        View.Drag.Subscribe(OnDrag),
        View.Up.Subscribe(OnUp),
        View.Update.Subscribe(OnUpdate),
        View.BrokenOff.Subscribe(OnBrokenOff),
        frames.EveryLateUpdate().Subscribe(_ => RunPass()),
    ];

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// Only a press makes an entry; the other events go through Follow, which needs one.
    /// </summary>
    private void OnDown(PointerEvent data) => _touchEvents[data.Id] = new TouchEvent(ETouchState.Begin, data);

    private void OnDrag(PointerEvent data) => Follow(new TouchEvent(ETouchState.Drag, data));

    private void OnUp(PointerEvent data) => Follow(new TouchEvent(ETouchState.End, data));

    /// <summary>
    /// Stored as an end so that the pass drops the finger; the flag tells strategies that no real
    /// release took place.
    /// </summary>
    private void OnBrokenOff(PointerEvent data) => Follow(new TouchEvent(ETouchState.End, data) { IsBrokenOff = true });

    private void OnUpdate(PointerEvent data)
    {
        // The view repeats itself in the very frame of a press, and must not hide that press from the pass.
        if (_touchEvents.GetValueOrDefault(data.Id) is { IsProcessed: true })
            Follow(new TouchEvent(ETouchState.Update, data));
    }

    /// <summary>
    /// Ignores a pointer whose press was not seen or whose end has already been passed on.
    /// </summary>
    private void Follow(TouchEvent touch)
    {
        if (_touchEvents.ContainsKey(touch.Data.Id))
            _touchEvents[touch.Data.Id] = touch;
    }

    private void RunPass()
    {
        if (!HasNews())
            return;

        // The order of the list is the priority: the first strategy to return true keeps the rest
        // from seeing this pass.
        foreach (var strategy in touchStrategies)
        {
            if (strategy.Process(_touchEvents))
                break;
        }

        // Comes after the strategies, which tell new touches from old ones by IsProcessed.
        // Dictionary lets entries be removed while it is enumerated in current .NET, but not
        // added.
        foreach (var (id, touch) in _touchEvents)
        {
            touch.Process();
            if (touch.TouchState == ETouchState.End)
                _touchEvents.Remove(id);
        }
    }

    private bool HasNews()
    {
        foreach (var touch in _touchEvents.Values)
        {
            if (!touch.IsProcessed)
                return true;
        }

        return false;
    }
}
