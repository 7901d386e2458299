/*
 * The two flags that a window hands to its controllers; none of the shared values gives focus
 * without activity.
 */
namespace Islewright.Ui.Framework.Stack;

public sealed record UiWindowState(bool IsActive, bool InFocus)
{
    public static readonly UiWindowState IsActiveAndFocus = new(true, true);
    public static readonly UiWindowState IsActiveNotFocus = new(true, false);
    public static readonly UiWindowState NotActiveNotFocus = new(false, false);
}
