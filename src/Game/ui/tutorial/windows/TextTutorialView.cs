using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Tutorial.Windows;

/// <summary>A hint under the tool's name, clear of the controls and the spot that the player is asked to press.</summary>
public sealed class TextTutorialView : UiView
{
    public static Template<TextTutorialView> Template { get; } = new(nameof(TextTutorialView), root =>
    {
        var bubble = root.UiRect().Fill().Child("Bubble").Place(Anchor.Top, 0f, -66f, 660f, 102f).Picture("ui/bubble").Rect;
        var message = bubble.Child("Message").Fill(new Padding(27f, 15f)).Text(TextStyle.Body);
        return root.Add(new TextTutorialView { MessageText = message });
    });

    [Localization("arg.one", Dynamic = true)]
    public required Label MessageText { get; init; }
}
