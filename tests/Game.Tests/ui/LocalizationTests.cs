/*
 * Checks how the start language is chosen, how labels follow a change of language, and how
 * look-ups and loading treat missing or doubled texts. The constructor binds the shipped texts and
 * both localization installers to the fixture's container, from which most services under test are
 * resolved. The loading tests instead write small language files to the headless host's data
 * folder and load them through a ContentLibrary of their own. Notice supplies a view with one
 * fixed and one dynamic label.
 */
using System.Globalization;
using System.Text.Json;
using Islewright.Engine.Hosting;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Tools.Catalog;
using Islewright.Ui.Framework.Windows;
using Localization;
using Localization.Components;
using Localization.Controllers;
using Localization.Enums;
using Localization.Interfaces;
using Localization.Models;
using Localization.Signals;

namespace Islewright.Tests.Ui;

public sealed class LocalizationTests : CanvasFixture
{
    public LocalizationTests()
    {
        Container.Bind<LocalizationData>().FromInstance(LocalizationData.Load(ContentLibrary.Shipped));
        Container.Install(new LocalizationProjectInstaller(), new LocalizationSceneInstaller());
    }

    private ILocalizationLanguage Languages => Container.Resolve<ILocalizationLanguage>();

    /// <summary>
    /// The culture's own language wins if it is offered, as for de-AT, while uk-UA is given
    /// Russian. Without a near match English is expected wherever it stands in the list, and also
    /// in the fr-FR row, where Russian alone is offered.
    /// </summary>
    [Theory]
    [InlineData("de-AT", Language.German, Language.English, Language.German)]
    [InlineData("uk-UA", Language.Russian, Language.English, Language.Russian)]
    [InlineData("da-DK", Language.English, Language.English, Language.Russian)]
    [InlineData("sw-KE", Language.English, Language.Russian, Language.English)]
    [InlineData("fr-FR", Language.English, Language.Russian)]
    public void Start_language_is_the_offered_one_nearest_to_the_systems(
        string culture, Language expected, params Language[] offered)
    {
        var application = new Application { SystemCulture = new CultureInfo(culture) };

        Assert.Equal(expected, new LanguageDetector(offered, new LanguageGroups(), Bus, application).CurrentLanguage);
    }

    [Fact]
    public void Stepping_wraps_both_ways_and_only_a_real_change_is_announced()
    {
        var seen = new List<Language>();
        // The handler reads the service and not the signal, which also proves that the new
        // language is in place before the announcement.
        Bus.Subscribe<SignalLanguageChanged>(_ => seen.Add(Languages.CurrentLanguage));

        // English is already current here, so this write adds nothing to seen. Going back from it
        // wraps to German, and going forward from German wraps to English.
        Languages.CurrentLanguage = Language.English;
        Languages.PreviousLanguage();
        Languages.NextLanguage();
        Languages.NextLanguage();

        Assert.Equal([Language.German, Language.English, Language.Russian], seen);
    }

    [Fact]
    public void Labels_follow_the_language_and_dynamic_ones_are_composed_when_written()
    {
        var view = Root.Add(new Notice());
        view.Hide();
        Container.Bind<IUiView>().FromInstance(view);
        Container.Resolve<IInitializable>().Initialize();

        // The value names another text by its key. That text is set into the dotted pattern of
        // Message, and the whole is composed afresh when the language changes.
        view.Message.Text = "#||text.wait";
        Assert.Equal("Please wait…", view.Message.Text);
        Languages.CurrentLanguage = Language.German;
        Assert.Equal(("Abbrechen", "Bitte warten…"), (view.Caption.Text, view.Message.Text));

        // ToLocalizationPattern keeps its argument literal, so the # and the braces come out
        // unchanged within the pattern. Plain "Ada" below takes no pattern and outlives the change
        // of language.
        view.Message.Text = StringUtils.ToLocalizationPattern("#1 {Ada}");
        Assert.Equal("#1 {Ada}…", view.Message.Text);
        view.Message.Text = "Ada";
        Languages.CurrentLanguage = Language.English;
        Assert.Equal(("Cancel", "Ada"), (view.Caption.Text, view.Message.Text));
    }

    [Fact]
    public void Free_standing_label_follows_the_language_in_its_case()
    {
        var label = Container.Instantiate(new Template<Label>("Label", root =>
        {
            root.Add(new TextLocalization("text.save"));
            root.Add(new UiTextLocalization(TextCase.Upper));
            return root.Add(new Label());
        }));
        Assert.Equal("SAVE", label.Text);

        Languages.CurrentLanguage = Language.Russian;
        Assert.Equal("СОХРАНИТЬ", label.Text);
    }

    [Fact]
    public void Missing_key_is_thrown_named_or_denied_by_the_three_look_ups()
    {
        var texts = Container.Resolve<ILocalizationProvider>();

        // A single absent key throws, two parts are joined with a dot and handed back as the key
        // itself, and the out form answers false.
        Assert.Throws<KeyNotFoundException>(() => texts.Find("no.such"));
        Assert.Equal("no.such", texts.Find("no", "such"));
        Assert.False(texts.Find("no.such", out _));
    }

    [Fact]
    public void Doubled_key_fails_like_a_missing_one()
    {
        var texts = Container.Resolve<ILocalizationProvider>();
        Container.Resolve<LocalizationData>().Add("text.ok");

        // Two entries for one key throw a different exception type than an absent key does, while
        // the two-part form still falls back to the key.
        Assert.Throws<InvalidOperationException>(() => texts.Find("text.ok"));
        Assert.Equal("text.ok", texts.Find("text", "ok"));
    }

    [Fact]
    public void Every_tool_has_a_name_and_a_hint()
    {
        var texts = Container.Resolve<ILocalizationProvider>();

        Assert.All(Enum.GetNames<EToolType>(), tool =>
            Assert.True(texts.Find($"tool.name.{tool}", out _) && texts.Find($"tool.hint.{tool}", out _)));
    }

    /// <summary>
    /// The message names the file that lacks the key first and the one that has it last: with no
    /// "b" in de.json that is de.json, b, en.json. In the last row the text "#b" points at another
    /// key, and de.json is named with "a".
    /// </summary>
    [Theory]
    [InlineData("""{ "a": "A" }""", @"locales/de\.json\W+b\W.*locales/en\.json")]
    [InlineData("""{ "a": "A", "b": "B", "c": "C" }""", @"locales/en\.json\W+c\W.*locales/de\.json")]
    [InlineData("""{ "a": "#b", "b": "B" }""", @"locales/de\.json\W+a\W")]
    public void Incomplete_or_self_composing_language_stops_the_start_naming_the_file_that_holds_the_text(
        string german, string message)
    {
        var folder = Host.Stage.DataFolder.Path;
        Directory.CreateDirectory($"{folder}/config");
        Directory.CreateDirectory($"{folder}/locales");
        File.WriteAllText($"{folder}/config/languages.json", """{ "languages": ["English", "German"] }""");
        File.WriteAllText($"{folder}/locales/en.json", """{ "a": "A", "b": "B" }""");
        File.WriteAllText($"{folder}/locales/de.json", german);

        var error = Assert.Throws<ContentException>(() => LocalizationData.Load(new ContentLibrary(folder)));

        Assert.Matches(message, error.Message);
    }

    [Fact]
    public void Tool_without_its_name_or_hint_stops_the_start_for_every_language()
    {
        var folder = Host.Stage.DataFolder.Path;
        Directory.CreateDirectory($"{folder}/config");
        Directory.CreateDirectory($"{folder}/locales");
        var texts = Enum.GetNames<EToolType>().SelectMany(tool => new[] { $"tool.name.{tool}", $"tool.hint.{tool}" })
            .ToDictionary(name => name, name => name);
        // The key is removed before both files are written, so the languages agree with each other
        // and comparing them would find nothing. The tool names have to be checked against both
        // files.
        texts.Remove("tool.hint.Sand");
        File.WriteAllText($"{folder}/config/languages.json", """{ "languages": ["English", "German"] }""");
        File.WriteAllText($"{folder}/locales/en.json", JsonSerializer.Serialize(texts));
        File.WriteAllText($"{folder}/locales/de.json", JsonSerializer.Serialize(texts));

        var error = Assert.Throws<ContentException>(() => LocalizationData.Load(new ContentLibrary(folder)));

        Assert.Equal(
            ["content/locales/en.json: tool.hint.Sand: the text is missing", "content/locales/de.json: tool.hint.Sand: the text is missing"],
            error.Faults.Select(fault => fault.Message));
    }

    private sealed class Notice : UiView
    {
        [Localization("text.cancel")]
        public Label Caption { get; } = new();

        /// <summary>
        /// Made on first read and then kept, since a property initializer cannot reach the view's
        /// own Object.
        /// </summary>
        [Localization("arg.one.dots", Dynamic = true)]
        public Label Message => field ??= Object.Add(new Label());
    }
}
