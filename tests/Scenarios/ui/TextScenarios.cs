/*
 * Checks that the localized texts exist, fit their labels and follow the chosen language.
 * AssertReadable is the shared measure: the first scenario applies it to the labels already on
 * screen and then to a few dialog and hint labels, into which it writes one key after another. The
 * other scenarios read labels that the views have filled themselves.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Ui.Drawing;
using Islewright.Tools.Catalog;
using Islewright.Ui.Dialogs.Confirmation;
using Islewright.Ui.Dialogs.Error;
using Islewright.Ui.Dialogs.Waiting;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Hud.Brushes;
using Islewright.Ui.Hud.Hints;
using Localization;
using Localization.Interfaces;
using Localization.Models;

namespace Islewright.Scenarios.Ui;

public sealed class TextScenarios : AUiScenario
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    [InlineData(Language.German)]
    public void Every_text_is_there_and_fits_its_label_in_readable_letters(Language language)
    {
        Get<ILocalizationLanguage>().CurrentLanguage = language;

        // These labels get their sizes from a layout, which passes over what is hidden.
        Click(InfoTab);
        // A key is tried in each label whose prefix it contains. So "message.world.fault" goes to
        // both the confirmation and the error label, and a key with "text.wait" goes to the title
        // and the waiting label.
        var bubble = Get<HoverHintView>();
        (string Prefix, Label Label)[] destinations =
        [
            ("message.", Get<ConfirmationView>().MessageText),
            ("message.", Get<ErrorView>().MessageText),
            ("text.", Get<ConfirmationView>().TitleText),
            ("text.wait", Get<WaitingView>().MessageText),
            (".name.", bubble.NameText),
            (".hint.", bubble.HintText),
        ];

        // Runs before the loop, which overwrites the texts of some labels.
        Assert.All(Stage.Scenes.FindAll<Label>().Where(label => label.Text.Length > 0), AssertReadable);
        foreach (var key in Get<LocalizationData>().Keys.Select(key => key.Name).Where(key => !key.StartsWith("tutorial.")))
        {
            foreach (var (_, label) in destinations.Where(destination => key.Contains(destination.Prefix)))
            {
                // The label gets the pattern and not the text. If no translation replaces it, the
                // pattern stays and AssertReadable reports it.
                label.Text = StringUtils.ToLocalizationPattern(key);
                AssertReadable(label);
            }
        }

        // Hints without a topic are passed over; the others need an entry for both their name and
        // their hint.
        Assert.All(Stage.Scenes.FindAll<HoverHint>().Where(hint => hint.Topic is not null), hint =>
            Assert.All([hint.NameKey, hint.HintKey], key => Assert.NotNull(Get<LocalizationData>().Find(key))));
    }

    [Fact]
    public void The_chosen_tools_name_switches_language_with_the_game()
    {
        Choose(EToolType.PlantSeeds);
        // The tool is chosen before the language changes, so its label must update without a new
        // choice. One press is expected to lead to Russian.
        Click(ControlNames.Menu, Settings, "[SettingView] Button - NextLanguage");

        Assert.Equal("Семена", Get<BrushButtonView>().BrushSelectView.ToolNameText.Text);
    }

    [Fact]
    public void Nested_views_get_their_texts_too()
    {
        // Finds the marked properties by reflection. Those marked as dynamic are left out, and the
        // cast requires each remaining one to be a Label.
        var marked = Stage.Scenes.FindAll<IUiView>().SelectMany(view => view.GetType().GetProperties()
            .Where(property => property.GetCustomAttributes(false).Any(mark => mark is LocalizationAttribute { Dynamic: false }))
            .Select(property => (Label)property.GetValue(view)!));

        Assert.All(marked, label => Assert.NotEmpty(label.Text));
    }

    private static void AssertReadable(Label label)
    {
        Assert.False(label.Text.IsLocalizationPattern(), label.Text);
        // Text may shrink to fit, but only down to a size of 14, which still passes.
        Assert.False(label.Overflows || label.FittedFontSize < 14f, $"'{label.Text}' does not fit {label}");
    }
}
