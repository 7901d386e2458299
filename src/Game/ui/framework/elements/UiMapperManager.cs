/*
 * Keeps the elements of the window that was last announced as active on its layer, and looks up
 * "Window.Element" paths among them. The calls by path fail with an exception when nothing
 * matches.
 */
using Islewright.Ui.Framework.Stack;

namespace Islewright.Ui.Framework.Elements;

/// <summary>Finds the named elements of a layer's active window.</summary>
public sealed class UiMapperManager(SignalBus signalBus, EWindowLayer layer) : IInitializable, IDisposable
{
    private IDisposable? _subscription;

    public WindowData? WindowData { get; private set; }

    /// <summary>
    /// The elements are collected when the signal comes, so one that appears later is not found
    /// until a window is next announced.
    /// </summary>
    public void Initialize() =>
        _subscription = signalBus.Subscribe<SignalActiveWindow>(
            signal => WindowData = new WindowData(signal.Window.Name, signal.Window.GetUiElements()), layer);

    public void Highlight(string pathToElement) => FindElement(pathToElement).Highlight();

    public void Reset(string pathToElement) => FindElement(pathToElement).Reset();

    public int GetElementId(string pathToElement) => FindElement(pathToElement).Id;

    public void Dispose() => _subscription?.Dispose();

    private IUiElement FindElement(string pathToElement)
    {
        var path = new Path(pathToElement);
        // Before the first signal WindowData is null, which matches no window name and ends in the
        // same exception.
        return (WindowData?.Name == path.Window ? WindowData.GetElement(path.Element) : null)
            ?? throw new KeyNotFoundException($"[{nameof(UiMapperManager)}] The active window has no element {pathToElement}");
    }
}
