/*
 * Container helpers that wire up the window stack of one layer. The layer is both the identifier
 * of the signals and an argument to the objects that use them, so stacks of different layers can
 * share a bus. BindUiView adds the controllers and views that windows are made of.
 */
using Islewright.Engine.Scenes;
using Islewright.Ui.Framework.Elements;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Ui.Framework.Binding;

public static class UiBindExtensions
{
    /// <summary>Early, because a scope's first window is opened while the scope initializes.</summary>
    public const int WindowStackOrder = -1000;

    public static void BindUiSignals(this Container container, EWindowLayer layer)
    {
        container.DeclareSignal<SignalOpenWindow>(layer);
        container.DeclareSignal<SignalOpenRootWindow>(layer);
        container.DeclareSignal<SignalBackWindow>(layer);
        // These last three are notices that may go unheard: a scope set up by SimpleUiInstaller
        // has no UiMapperManager to listen for SignalActiveWindow. The requests above are declared
        // without that allowance.
        container.DeclareSignal<SignalActiveWindow>(layer, optionalSubscriber: true);
        container.DeclareSignal<SignalFocusWindow>(layer, optionalSubscriber: true);
        container.DeclareSignal<SignalCloseWindow>(layer, optionalSubscriber: true);
    }

    public static void BindWindowsController<T>(this Container container, EWindowLayer layer) where T : IWindowsController
    {
        // One instance under two bindings: others read it as IWindowState, while the writable type
        // is given only to T.
        var state = new WindowState();
        container.BindInterfaces<T>().WithArguments(layer).WithOrder(WindowStackOrder).AtOnce();
        container.Bind<IWindowState>().FromInstance(state);
        container.Bind<WindowState>().FromInstance(state).OnlyFor<T>();
        container.BindInterfacesAndSelf<UiMapperManager>().WithArguments(layer).AtOnce();
    }

    /// <summary>Binds a controller and its view, a hidden copy of the template under the layer's canvas.</summary>
    public static void BindUiView<TController, TView>(this Container container, Template<TView> template, SceneObject parent)
        where TController : IUiController
        where TView : Behaviour, IUiView
    {
        container.BindInterfacesAndSelf<TController>();
        // Hidden directly, not through Hide, which agrees with a controller starting with IsActive
        // false.
        container.BindInterfacesAndSelf<TView>().FromTemplate(template, parent)
            .OnCreated<TView>(view => view.Object.SetActive(false));
    }
}
