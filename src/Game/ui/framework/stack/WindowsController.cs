using System.Reactive.Disposables;

namespace Islewright.Ui.Framework.Stack;

/// <summary>
/// The window stack of one layer. Every state that opening gives a window is undone by exactly one
/// <see cref="IWindow.Back"/> on closing, which keeps the controllers' own stacks in step with this one.
/// </summary>
public sealed class WindowsController(
    Container container,
    SignalBus signalBus,
    IReadOnlyList<IWindow> windows,
    WindowState windowState,
    EWindowLayer layer) : IWindowsController, IInitializable, IDisposable
{
    private readonly Stack<IWindow> _stack = [];
    private readonly CompositeDisposable _subscriptions = [];

    /// <summary>The full window that was made active last.</summary>
    private IWindow? _window;

    public IReadOnlyCollection<IWindow> Windows => _stack;

    public void Initialize()
    {
        _subscriptions.Add(signalBus.Subscribe<SignalOpenWindow>(request => Open(Find(request)), layer));
        _subscriptions.Add(signalBus.Subscribe<SignalBackWindow>(_ => Back(), layer));
        _subscriptions.Add(signalBus.Subscribe<SignalOpenRootWindow>(_ => BackTo(1), layer));
    }

    public void Reset()
    {
        BackTo(0);
        _window = null;
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>The pop-ups that are visible over the highest full window, the deepest first.</summary>
    private static List<IWindow> GetPopupsOpened(List<IWindow> opened) =>
    [
        .. opened
            .TakeWhile(window => window is IPopUp)
            .Where((popUp, depth) => depth == 0 || popUp is INoneHidden)
            .Reverse(),
    ];

    private static UiWindowState StateBehind(IWindow window) =>
        window is INoneHidden ? UiWindowState.IsActiveNotFocus : UiWindowState.NotActiveNotFocus;

    private IWindow Find(SignalOpenWindow request)
    {
        var found = request.Type is { } type
            ? container.Resolve(type) as IWindow
            : windows.FirstOrDefault(window => window.Name == request.Name);
        var name = request.Type?.Name ?? request.Name;
        return found ?? throw new InvalidOperationException($"[{nameof(WindowsController)}] No window {name}");
    }

    private void Open(IWindow window)
    {
        if (_stack.TryPeek(out var top))
            Cover(top, window is IPopUp);

        _stack.Push(window);
        window.SetState(UiWindowState.IsActiveAndFocus);
        ActiveAndFocus(window);
    }

    private void Cover(IWindow top, bool withPopUp)
    {
        if (top is not IPopUp)
        {
            _window?.SetState(withPopUp ? UiWindowState.IsActiveNotFocus : StateBehind(top));
        }
        else if (withPopUp)
        {
            top.SetState(StateBehind(top));
        }
        else
        {
            var opened = GetPreviouslyOpenedWindows();
            opened[^1].SetState(UiWindowState.NotActiveNotFocus);
            GetPopupsOpened(opened).ForEach(popUp => popUp.SetState(UiWindowState.NotActiveNotFocus));
        }
    }

    private void BackTo(int count)
    {
        while (_stack.Count > count)
            Back();
    }

    private void Back()
    {
        if (!_stack.TryPop(out var closed))
            return;

        closed.Back();
        signalBus.Fire(new SignalCloseWindow(closed), layer);
        if (_stack.Count > 0)
            OpenPreviousWindows(closed is not IPopUp);
    }

    private void OpenPreviousWindows(bool closedFullWindow)
    {
        var opened = GetPreviouslyOpenedWindows();
        var popUps = GetPopupsOpened(opened);
        if (popUps.Count == 0 || closedFullWindow)
            opened[^1].Back();

        _window = GetFirstWindow();

        // The deepest first, so that each comes to lie over those it lay over before.
        foreach (var popUp in closedFullWindow ? popUps : popUps.TakeLast(1))
            popUp.Back();
        ActiveAndFocus(opened[0]);
    }

    private void ActiveAndFocus(IWindow window)
    {
        if (window is not IPopUp)
            _window = window;

        windowState.CurrentWindowName = window.Name;
        signalBus.Fire(new SignalActiveWindow(window), layer);
        signalBus.Fire(new SignalFocusWindow(window), layer);
    }

    /// <summary>From the top down to the highest full window, or the whole stack when it holds none.</summary>
    private List<IWindow> GetPreviouslyOpenedWindows() =>
        [.. _stack.Take(_stack.TakeWhile(window => window is IPopUp).Count() + 1)];

    private IWindow? GetFirstWindow() => _stack.FirstOrDefault(window => window is not IPopUp);
}
