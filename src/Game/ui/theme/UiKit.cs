using Islewright.Engine.Graphics;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Theme;

/// <summary>Turns a placed rectangle into a picture, a text or a control in the game's look.</summary>
public static class UiKit
{
    /// <summary>Icons are 18 texels wide, and look best at whole multiples of that.</summary>
    public const float IconSize = 36f;

    public const float LargeIconSize = 54f;

    public static Sprite SpriteNamed(this UiRect rect, string name) => rect.Stage.Content.Sprites.Get(name);

    /// <summary>A sprite stretched over the rectangle, which pointers pass through.</summary>
    public static Image Picture(this UiRect rect, string sprite) => rect.Add(new Image(rect.SpriteNamed(sprite)));

    /// <summary>A backing that keeps pointers from what lies behind it.</summary>
    public static UiRect Panel(this UiRect rect, string sprite = "ui/panel")
    {
        rect.Picture(sprite).IsHitTarget = true;
        return rect;
    }

    /// <summary>An undistorted sprite; without a name, one that is filled in later.</summary>
    public static Image Icon(this UiRect rect, string? sprite = null) =>
        rect.Add(new Image(sprite is null ? null : rect.SpriteNamed(sprite)) { Fit = ImageFit.Contain });

    public static Label Text(this UiRect rect, TextStyle style, Vector2? alignment = null, string text = "") =>
        rect.Add(new Label(text)
        {
            FontSize = style.Size,
            Color = style.Color,
            IsBold = style.IsBold,
            Shadow = style.Shadow,
            Outline = style.Outline,
            Alignment = alignment ?? Anchor.Center,
        });

    /// <summary>Covers the whole screen, dims it and takes every pointer.</summary>
    public static UiRect Scrim(this UiRect rect)
    {
        rect.Fill().Add(new Image(rect.SpriteNamed("ui/white")) { Color = Ink.Scrim, IsHitTarget = true });
        return rect;
    }

    public static Button Button(this UiRect rect, string skin = Skins.Plain) =>
        rect.Add(new Button { Face = rect.Face(skin), Skin = rect.Skin(skin), Content = rect.Content(skin) });

    /// <summary>A cell that turns golden while it is on.</summary>
    public static Toggle SlotToggle(this UiRect rect) => rect.Add(new Toggle
    {
        Face = rect.Face(Skins.Slot),
        Skin = rect.Skin(Skins.Slot),
        Mark = rect.Child("Selected").Fill().Picture("ui/slot/selected").Object,
        Content = rect.Content(Skins.Slot),
    });

    public static Slider Slider(this UiRect rect)
    {
        rect.Add(new HitArea());
        var track = rect.Child("Track").Fill(new Padding(0f, (rect.Size.Y - 18f) / 2f));
        track.Picture("ui/slider/track");
        return rect.Add(new Slider
        {
            Fill = track.Child("Fill").Fill().Picture("ui/slider/fill"),
            Handle = rect.Child("Handle").Sized(24f, 33f).Picture("ui/slider/handle").Rect,
        });
    }

    /// <summary>Puts an icon in the middle of the control.</summary>
    public static T WithIcon<T>(this T control, string sprite, float size = IconSize) where T : Control
    {
        control.Content!.Child("Icon").Sized(size, size).Icon(sprite);
        return control;
    }

    /// <summary>Gives the control a caption: centred, or after an icon at its left end.</summary>
    public static Label Caption(this Control control, string? icon = null)
    {
        var content = control.Content!;
        if (icon is null)
            return content.Child("Caption").Fill(new Padding(12f, 0f)).Text(TextStyle.Light);

        content.Child("Icon").Place(Anchor.Left, 12f, 0f, IconSize, IconSize).Icon(icon);
        return content.Child("Caption").Fill(new Padding(IconSize + 24f, 12f, 0f, 0f)).Text(TextStyle.Light, Anchor.Left);
    }

    private static Image Face(this UiRect rect, string skin) =>
        rect.Add(new Image(rect.Skin(skin).Normal) { IsHitTarget = true });

    // A button's lower lip is not part of its face.
    private static UiRect Content(this UiRect rect, string skin) =>
        rect.Child("Content").Fill(new Padding(0f, 0f, 0f, skin == Skins.Slot ? 0f : 6f));
}
