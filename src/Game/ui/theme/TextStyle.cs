/*
 * Describes how a text is drawn, with ready styles for each backing; UiKit.Text copies the values
 * into a label.
 */
namespace Islewright.Ui.Theme;

public sealed record TextStyle(float Size, Color Color, bool IsBold = false, Color? Shadow = null, Color? Outline = null)
{
    // On parchment.
    public static readonly TextStyle Body = new(21f, Ink.Dark);
    public static readonly TextStyle Caption = new(19f, Ink.DarkMuted);
    public static readonly TextStyle Value = new(20f, Ink.Dark, IsBold: true);

    // On wood and on buttons.
    public static readonly TextStyle Title = new(24f, Ink.Light, IsBold: true, Ink.Shadow);
    public static readonly TextStyle Light = new(20f, Ink.Light, IsBold: true, Ink.Shadow);
    /// <summary>
    /// Must stay below Light: static fields are set in textual order, and copying a Light that is
    /// still null would throw.
    /// </summary>
    public static readonly TextStyle Accent = Light with { Color = Ink.Accent };

    public static readonly TextStyle OverWorld = new(22f, Ink.Light, IsBold: true, Outline: Ink.Dark);
}
