namespace Islewright.Ui.Framework.Stack;

public interface IWindowState
{
    /// <summary>The window that was activated last, even if it has been closed since.</summary>
    string? CurrentWindowName { get; }
}

public sealed class WindowState : IWindowState
{
    public string? CurrentWindowName { get; set; }
}
