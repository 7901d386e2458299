/*
 * Shows the name and the hint of a tool in a bubble that starts hidden. Explain does all the work:
 * a tool shows the bubble and sets both texts, and null hides it.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui;
using Islewright.Tools.Catalog;
using Islewright.Ui.Framework;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Hud.ToolPanel;

/// <summary>Names and explains the tool under the mouse.</summary>
public sealed class ToolHintView : UiView
{
    public static Template<ToolHintView> Template { get; } = new(nameof(ToolHintView), root =>
    {
        // The paddings below split the height of 72 between the texts: 72 - 8 - 36 = 28 for the
        // name and 72 - 35 - 11 = 26 for the hint.
        var bubble = root.UiRect().Place(Anchor.Top, 0f, 138f, 570f, 72f);
        bubble.Picture("ui/bubble");
        root.SetActive(false);
        return bubble.AddUnbound(new ToolHintView
        {
            NameText = bubble.Child("Name").Fill(new Padding(18f, 18f, 8f, 36f)).Text(TextStyle.Value),
            HintText = bubble.Child("Hint").Fill(new Padding(18f, 18f, 35f, 11f)).Text(TextStyle.Caption with { Size = 17f }),
        });
    });

    [Localization("arg.one", Dynamic = true)]
    public required Label NameText { get; init; }

    [Localization("arg.one", Dynamic = true)]
    public required Label HintText { get; init; }

    public void Explain(EToolType? tool)
    {
        Object.SetActive(tool is not null);
        // The old texts stay in the hidden bubble and are replaced when the next tool comes.
        if (tool is null)
            return;

        NameText.Text = StringUtils.ToLocalizationPattern($"tool.name.{tool}");
        HintText.Text = StringUtils.ToLocalizationPattern($"tool.hint.{tool}");
    }
}
