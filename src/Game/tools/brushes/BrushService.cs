/*
 * Keeps the state of draw mode and works out which rectangle a brush covers. Changing the mode
 * updates the brush panel and sends an analytics event. The rectangle depends only on the brush's
 * size and position, not on which cells are filled.
 */
using AnalyticWrapper;
using Islewright.Tools.Usage;
using Islewright.Ui.Hud.Brushes;

namespace Islewright.Tools.Brushes;

public sealed class BrushService(IToolService toolService, BrushButtonView view) : IBrushService
{
    public bool IsDrawModeActive
    {
        get;
        set
        {
            // Setting the same mode again neither touches the view nor sends another event.
            if (field == value)
                return;

            // Stored before the view changes, so a handler that writes the same value back stops
            // at the check above.
            field = value;
            ShowDrawMode(value);
            // Entering with no tool chosen sends brush: { enter: "null" }.
            var change = new Dictionary<string, object>
            {
                [value ? "enter" : "exit"] = toolService.CurrentTool?.ToString() ?? "null",
            };
            Analytics.Event("game.tool.mode", new Dictionary<string, object> { ["brush"] = change });
        }
    }

    public RectPoints GetBrushRect(Brush brush) => GetBrushWorldRect(Vector2Short.zero, brush);

    /// <summary>
    /// Integer division rounds down: at x 10, widths 3 and 4 both start at 8, and width 5 starts at
    /// 7.
    /// </summary>
    public RectPoints GetBrushWorldRect(Vector2Short position, Brush brush) =>
        new(position.x - (brush.Width + 1) / 2, position.y - (brush.Height + 1) / 2, brush.Width, brush.Height);

    private void ShowDrawMode(bool isOn)
    {
        view.BrushToggle.IsOn = isOn;
        view.BrushSelectView.DisableDrawModeButton.Object.SetActive(isOn);
        view.BrushSelectView.OutlineImage.Enabled = isOn;
        view.BrushSelectView.DrawModeText.Enabled = isOn;
    }
}
