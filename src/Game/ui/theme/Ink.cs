namespace Islewright.Ui.Theme;

/// <summary>The colours that the interface adds to those of its sprites. All are from the sprites' palette.</summary>
public static class Ink
{
    public static readonly Color Dark = Color32.Parse("#3f2730");
    public static readonly Color DarkMuted = Color32.Parse("#855238");
    public static readonly Color Faded = Color32.Parse("#a97146");
    public static readonly Color Light = Color32.Parse("#faeec8");
    public static readonly Color LightMuted = Color32.Parse("#c9975c");
    public static readonly Color Accent = Color32.Parse("#fcd34a");
    public static readonly Color Shadow = Color32.Parse("#1f1a2ec0");

    /// <summary>Dims the world behind a window.</summary>
    public static readonly Color Scrim = Color32.Parse("#1f1a2e90");
}
