namespace Islewright.Ui.Framework.Stack;

/// <summary>Asks for a window, by its type or else by its name. Like all window signals, its identifier is the layer.</summary>
public sealed class SignalOpenWindow
{
    public SignalOpenWindow(Type type) => Type = type;

    public SignalOpenWindow(string name) => Name = name;

    public Type? Type { get; }

    public string? Name { get; }
}

/// <summary>Asks to close the top window.</summary>
public sealed class SignalBackWindow;

/// <summary>Asks to close windows until one is left.</summary>
public sealed class SignalOpenRootWindow;

public sealed record SignalActiveWindow(IWindow Window);

public sealed record SignalFocusWindow(IWindow Window);

public sealed record SignalCloseWindow(IWindow Window);
