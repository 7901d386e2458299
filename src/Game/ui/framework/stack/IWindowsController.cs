namespace Islewright.Ui.Framework.Stack;

public interface IWindowsController
{
    /// <summary>The open windows, from the top down.</summary>
    IReadOnlyCollection<IWindow> Windows { get; }

    /// <summary>Closes every window.</summary>
    void Reset();
}
