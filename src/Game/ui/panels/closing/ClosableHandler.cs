/*
 * Turns a click on a view's close button into a request to go back on the layer that the view was
 * initialized with.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Ui.Framework.Stack;

namespace Islewright.Ui.Panels.Closing;

public interface IClosableView
{
    Button CloseButton { get; }
}

public interface IClosableHandler : IPanelHandler<IClosableView>;

/// <summary>Makes a window's close button close the top window of its layer.</summary>
public sealed class ClosableHandler(SignalBus signalBus) : APanelHandler<IClosableView>, IClosableHandler
{
    public override void Initialize(IClosableView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        // AddTo ties the subscription to the button's lifetime. Layer is read at each click, not
        // when subscribing.
        view.CloseButton.Clicked.Subscribe(_ => signalBus.BackWindow(Layer)).AddTo(view.CloseButton);
    }
}
