using System.Reactive.Linq;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Ui.Framework.Stack;

namespace Islewright.Ui.Panels.Closing;

public interface IBackgroundClosableView
{
    Button BackgroundCloseButton { get; }
}

public interface IBackgroundClosableHandler : IPanelHandler<IBackgroundClosableView>;

/// <summary>Closes a window by a click beside it: once for each showing, so that a double click cannot close two.</summary>
public sealed class BackgroundClosableHandler(SignalBus signalBus)
    : APanelHandler<IBackgroundClosableView>, IBackgroundClosableHandler
{
    public override void Initialize(IBackgroundClosableView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        var background = view.BackgroundCloseButton;
        background.Object.ActiveChanges()
            .StartWith(background.Object.ActiveInHierarchy)
            .Select(isActive => background.Clicked.Take(isActive ? 1 : 0))
            .Switch()
            .Subscribe(_ => signalBus.BackWindow(Layer))
            .AddTo(background);
    }
}
