using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Theme;

/// <summary>The sprite families of the controls. Each has a normal, a hover, a pressed and a disabled sprite.</summary>
public static class Skins
{
    public const string Plain = "ui/button";
    public const string Primary = "ui/button-primary";
    public const string Danger = "ui/button-danger";
    public const string Slot = "ui/slot";

    public static ControlSkin Skin(this UiRect rect, string family) => new(
        rect.SpriteNamed($"{family}/normal"),
        rect.SpriteNamed($"{family}/hover"),
        rect.SpriteNamed($"{family}/pressed"),
        rect.SpriteNamed($"{family}/disabled"));
}
