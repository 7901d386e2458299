using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Theme;

/// <summary>What every window shares: a dimmed screen and a sheet of parchment under a title ribbon.</summary>
public sealed class WindowFrame
{
    private const float RibbonHeight = 48f;

    private readonly string _viewName;
    private readonly UiRect _sheet;

    /// <param name="root">The view's object.</param>
    /// <param name="viewName">Controls are named after it, as in "[SettingView] Button - Close".</param>
    /// <param name="bodySize">The room that the window's content needs.</param>
    public WindowFrame(SceneObject root, string viewName, Vector2 bodySize)
    {
        var margins = new Padding(33f, 33f, 48f, 33f);
        var size = bodySize + margins.Size;
        var screen = root.UiRect().Fill();
        _viewName = viewName;
        Background = screen.Child(ButtonName("Background")).Scrim().Add(new Button());
        _sheet = screen.Child("Sheet").Sized(size.X, size.Y).Panel();
        _sheet.Add(new RiseIntoPlace());
        Body = _sheet.Child("Body").Fill(margins);

        var ribbon = _sheet.Child("Ribbon")
            .Place(Anchor.Top, 0f, 18f, MathF.Min(size.X - 120f, 420f), RibbonHeight).Panel("ui/ribbon");
        Title = ribbon.Child("Title").Fill(new Padding(33f, 33f, 0f, 6f)).Text(TextStyle.Title);
    }

    public Button Background { get; }

    public Label Title { get; }

    public UiRect Body { get; }

    /// <summary>A rectangle in the body that is named like a button of this view.</summary>
    public UiRect ButtonRect(string name) => Body.Child(ButtonName(name));

    public Button AddCloseButton() =>
        _sheet.Child(ButtonName("Close")).Place(Anchor.TopRight, 12f, 15f, 48f, 51f).Button(Skins.Danger)
            .WithIcon("icon/close", 24f);

    /// <summary>Nothing can be renamed yet, so the button is greyed out.</summary>
    public Button AddRenameButton()
    {
        var button = _sheet.Child(ButtonName("Rename")).Place(Anchor.TopLeft, -12f, 15f, 48f, 51f).Button();
        button.IsInteractable = false;
        button.Content!.Add(new CanvasGroup { Alpha = 0.5f });
        return button.WithIcon("icon/rename");
    }

    private string ButtonName(string name) => $"[{_viewName}] Button - {name}";
}
