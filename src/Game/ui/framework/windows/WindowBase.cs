/*
 * Spreads each window state over a list of controllers. Injection calls Construct, which lets the
 * subclass fill the list; after that SetState pushes one state onto every controller and Back pops
 * one, so the two must stay paired. Both then apply whatever state is on top.
 */
using Islewright.Ui.Framework.Elements;
using Islewright.Ui.Framework.Stack;

namespace Islewright.Ui.Framework.Windows;

/// <summary>A window made of controllers. The view of the one added first is drawn on top.</summary>
public abstract class WindowBase : Window
{
    private readonly List<IUiController> _controllers = [];
    private Container _container = null!;

    [Inject]
    public void Construct(Container container)
    {
        // Must come before AddControllers, because AddController resolves from it.
        _container = container;
        AddControllers();
    }

    public override void SetState(UiWindowState state)
    {
        for (var order = 0; order < _controllers.Count; order++)
            _controllers[order].SetState(new UiControllerState(state.IsActive, state.InFocus, order));
        ProcessState();
    }

    public override void Back()
    {
        _controllers.ForEach(controller => controller.Back());
        ProcessState();
    }

    public override IUiElement[] GetUiElements() => [.. _controllers.SelectMany(controller => controller.GetUiElements())];

    protected abstract void AddControllers();

    protected void AddController<T>() where T : IUiController => _controllers.Add(_container.Resolve<T>());

    private void ProcessState()
    {
        // Two passes, so that the views are all in order before the first one is shown or hidden
        // and its hooks run.
        _controllers.ForEach(controller => controller.ProcessStateOrder());
        _controllers.ForEach(controller => controller.ProcessState());
    }
}
