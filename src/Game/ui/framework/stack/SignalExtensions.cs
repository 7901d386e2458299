/*
 * Shorthands that fire window requests on a layer, the game scene's by default, for the
 * WindowsController subscribed there.
 */
namespace Islewright.Ui.Framework.Stack;

public static class SignalExtensions
{
    public static void OpenWindow<T>(this SignalBus bus, EWindowLayer layer = EWindowLayer.Local) where T : IWindow =>
        bus.OpenWindow(typeof(T), layer);

    public static void OpenWindow(this SignalBus bus, Type type, EWindowLayer layer = EWindowLayer.Local) =>
        bus.Fire(new SignalOpenWindow(type), layer);

    /// <summary>
    /// The name is compared with IWindow.Name, so the HUD is "GameHud" and not its type name.
    /// </summary>
    public static void OpenWindow(this SignalBus bus, string name, EWindowLayer layer = EWindowLayer.Local) =>
        bus.Fire(new SignalOpenWindow(name), layer);

    public static void BackWindow(this SignalBus bus, EWindowLayer layer = EWindowLayer.Local) =>
        bus.Fire(new SignalBackWindow(), layer);
}
