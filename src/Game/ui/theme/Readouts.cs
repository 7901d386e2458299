using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Theme;

/// <summary>The ways in which the information windows show a value.</summary>
public static class Readouts
{
    /// <summary>What a value reads while it is unknown.</summary>
    public const string Blank = "-";

    /// <summary>A sunken field with an icon that says what the value beside it is.</summary>
    public static Label Chip(this UiRect rect, string icon, bool onWood = false)
    {
        rect.Panel(onWood ? "ui/inset-dark" : "ui/inset");
        rect.Child("Icon").Place(Anchor.Left, 9f, 0f, UiKit.IconSize, UiKit.IconSize).Icon(icon);
        return rect.Child("Value").Fill(new Padding(54f, 9f, 0f, 0f))
            .Text(onWood ? TextStyle.Light : TextStyle.Value, Anchor.Left, Blank);
    }

    /// <summary>A caption at the left and its value at the right, over a faint rule.</summary>
    public static (Label Caption, Label Value) Line(this UiRect rect, float captionShare = 0.55f)
    {
        var width = rect.Size.X;
        var captionWidth = width * captionShare;
        rect.Child("Rule").Place(Anchor.Bottom, 0f, 0f, width, 2f).Picture("ui/white").Color = Ink.LightMuted with { A = 0.45f };
        return (
            rect.Child("Caption").Fill(new Padding(0f, width - captionWidth, 0f, 0f)).Text(TextStyle.Caption, Anchor.Left),
            rect.Child("Value").Fill(new Padding(captionWidth, 0f, 0f, 0f)).Text(TextStyle.Value, Anchor.Right, Blank));
    }

    /// <summary>An icon, and a bar with its numbers written on it.</summary>
    public static (Image Fill, Label Text) Bar(this UiRect rect, string icon, string fill)
    {
        rect.Child("Icon").Place(Anchor.Left, 0f, 0f, UiKit.IconSize, UiKit.IconSize).Icon(icon);
        var track = rect.Child("Track").Fill(new Padding(45f, 0f, 0f, 0f));
        track.Picture("ui/bar/track");
        return (
            track.Child("Fill").Fill().Picture(fill),
            track.Child("Text").Fill().Text(TextStyle.OverWorld with { Size = 18f }));
    }

    /// <summary>A cell of an evenly spaced table, counted from the parent's top left.</summary>
    public static UiRect Cell(this UiRect table, int column, int row, Vector2 size, Vector2 gap) =>
        table.Child($"Cell {column}, {row}")
            .Place(Anchor.TopLeft, column * (size.X + gap.X), -row * (size.Y + gap.Y), size.X, size.Y);
}
