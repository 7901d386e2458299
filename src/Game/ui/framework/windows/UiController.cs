using Islewright.Ui.Framework.Elements;

namespace Islewright.Ui.Framework.Windows;

/// <summary>Shows and hides one view as the windows that hold this controller come and go.</summary>
public abstract class UiController<TView> : IUiController where TView : IUiView
{
    private readonly Stack<UiControllerState> _states = [];

    [Inject]
    public TView View { get; init; } = default!;

    public bool IsActive { get; private set; }

    public bool InFocus { get; private set; }

    private UiControllerState CurrentState => _states.TryPeek(out var state) ? state : default;

    public void SetState(UiControllerState state) => _states.Push(state);

    public void ProcessStateOrder()
    {
        if (CurrentState.IsActive)
            View.SetOrder(CurrentState.Order);
    }

    public void ProcessState()
    {
        if (IsActive != CurrentState.IsActive)
        {
            IsActive = !IsActive;
            Guarded(IsActive ? Show : Hide);
        }

        if (InFocus != CurrentState.InFocus)
        {
            InFocus = !InFocus;
            Guarded(() => OnHasFocus(InFocus));
        }
    }

    public void Back() => _states.TryPop(out _);

    public IUiElement[] GetUiElements() => View.GetUiElements();

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnHasFocus(bool inFocus)
    {
    }

    /// <summary>
    /// A hook that fails is logged and passed over: the window stack is half way through opening or closing, and stopping
    /// there would leave the windows below hidden for good.
    /// </summary>
    private static void Guarded(Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Show()
    {
        View.Show();
        OnShow();
    }

    private void Hide()
    {
        View.Hide();
        OnHide();
    }
}
