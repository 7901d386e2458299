/*
 * Closes the panel when the selection leaves its view, which the deselect trigger on the view's
 * object reports.
 */
using Islewright.Engine.Scenes;
using Islewright.Ui.Framework.Stack;

namespace Islewright.Ui.Panels;

/// <summary>A panel that closes when the player presses anywhere outside its view.</summary>
public abstract class ADeselectablePanelHandler<TView> : AEnablablePanelHandler<TView>, IDeselectablePanelHandler<TView>
    where TView : Behaviour
{
    private bool _useAutoHide = true;

    public override void Initialize(TView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        view.OnDeselectObjectAsObservable().Subscribe(_ => OnDeselectObject()).AddTo(view);
    }

    public void DisableSingleAutoHide() => _useAutoHide = false;

    /// <summary>
    /// Selects the view as the panel opens, since a selection that was never inside could not leave
    /// it.
    /// </summary>
    protected override void OnEnable() => View.Stage.Ui.Events.Selected = View.Object;

    private void OnDeselectObject()
    {
        if (_useAutoHide)
            Enable = false;
        // Restored after each report, so an exemption covers just one.
        _useAutoHide = true;
    }
}
