/*
 * Builds the settings window and hands its controls to SettingController as a view. Build makes
 * the frame, then a row each for sound, music and language, and last the view out of their parts.
 * It writes no text into the labels: LocalizationInjector finds the marked properties by
 * reflection and fills them.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Services.Audio;
using Islewright.Services.Audio.Controls;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Panels.Closing;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Options;

public sealed class SettingView : UiView, IClosableView, IBackgroundClosableView
{
    public static Template<SettingView> Template { get; } = new(nameof(SettingView), Build);

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button CloseButton { get; init; }

    /// <summary>
    /// BackgroundClosableHandler takes one click from it for each showing of the window.
    /// </summary>
    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button BackgroundCloseButton { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button NextLanguage { get; init; }

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Button PreviousLanguage { get; init; }

    /// <summary>
    /// SettingController writes the master volume into it before it starts to listen for changes.
    /// </summary>
    public required Slider Sound { get; init; }

    /// <summary>The game has no music yet, so nothing listens to it.</summary>
    public required Slider Music { get; init; }

    [Localization("setting.title")]
    public required Label TextTitle { get; init; }

    [Localization("setting.language")]
    public required Label TextLanguageTitle { get; init; }

    /// <summary>
    /// Has a text of its own in each language, so the injector's refresh after a step is what shows
    /// the new choice.
    /// </summary>
    [Localization("languages")]
    public required Label TextLanguageSetting { get; init; }

    [Localization("setting.music")]
    public required Label TextMusic { get; init; }

    [Localization("setting.sound")]
    public required Label TextSound { get; init; }

    private static SettingView Build(SceneObject root)
    {
        var frame = new WindowFrame(root, nameof(SettingView), new Vector2(510f, 204f));
        var sound = Row(frame, 0, "icon/sound");
        var music = Row(frame, 1, "icon/music");
        var language = Row(frame, 2, "icon/language");
        // The two 54s keep the inset clear of the steppers, which are 48 wide, and leave a gap of
        // 6 at either end.
        var languageField = language.Field.Child("Field").Fill(new Padding(54f, 54f, 0f, 3f));
        languageField.Picture("ui/inset");

        // The properties are required, so the compiler rejects a view that is built without one of
        // its controls.
        var view = root.Add(new SettingView
        {
            CloseButton = frame.AddCloseButton(),
            BackgroundCloseButton = frame.Background,
            NextLanguage = Stepper(language.Field, "NextLanguage", Anchor.Right, "icon/right"),
            PreviousLanguage = Stepper(language.Field, "PreviousLanguage", Anchor.Left, "icon/left"),
            Sound = sound.Field.Child("[SettingView] Slider - Sound").Fill(new Padding(12f, 0f)).Slider(),
            Music = music.Field.Child("[SettingView] Slider - Music").Fill(new Padding(12f, 0f)).Slider(),
            TextTitle = frame.Title,
            TextLanguageTitle = language.Caption,
            TextLanguageSetting = languageField.Child("Language").Fill(new Padding(9f, 0f)).Text(TextStyle.Value),
            TextMusic = music.Caption,
            TextSound = sound.Caption,
        });
        // Set here because SettingController gives a starting value to the sound slider only.
        view.Music.Value = 1f;
        return view;
    }

    private static (Label Caption, UiRect Field) Row(WindowFrame frame, int index, string icon)
    {
        // Rows are 51 high and 69 apart, which leaves 18 between them: indexes 0, 1 and 2 start at
        // -9, -78 and -147. A fourth would start at -216, beyond the height of 204 that Build
        // gives the frame.
        var row = frame.Body.Child("Row").Place(Anchor.TopLeft, 0f, -9f - index * 69f, 510f, 51f);
        row.Child("Icon").Place(Anchor.Left, 3f, 0f, UiKit.IconSize, UiKit.IconSize).Icon(icon);
        // The caption spans 54 to 204 and the control the last 300 of 510, from 210 on, so a wider
        // caption would soon run into the control.
        return (
            row.Child("Caption").Place(Anchor.Left, 54f, 0f, 150f, 51f).Text(TextStyle.Value with { Size = 21f }, Anchor.Left),
            row.Child("Control").Place(Anchor.Right, 0f, 0f, 300f, 51f));
    }

    private static Button Stepper(UiRect field, string name, Vector2 side, string icon) =>
        field.Child($"[SettingView] Button - {name}").Place(side, 0f, 0f, 48f, 51f).Button().WithIcon(icon, 24f);
}
