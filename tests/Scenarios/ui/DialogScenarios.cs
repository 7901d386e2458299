/*
 * Works the dialogs over the game screen: save slots, confirmation, error, settings and rating.
 * Most tests click their way in from the menu, then compare the names of the open windows with
 * what the views show or the services have stored. The slot database is replaced with one of
 * fifteen slots of which one is closed, so tests that use slots must pick another unless they test
 * the lock.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Devtools.Substitution;
using Islewright.Engine.Input;
using Islewright.Engine.Ui.Layout;
using Islewright.Persistence.Settings;
using Islewright.Persistence.Slots;
using Islewright.Services.Audio;
using Islewright.Ui.Dialogs;
using Islewright.Ui.Dialogs.Confirmation;
using Islewright.Ui.Dialogs.Error;
using Islewright.Ui.Dialogs.Rating;
using Islewright.Ui.Hud.Menu;
using Islewright.Ui.Options;
using Islewright.Ui.Worlds.Selection;
using Islewright.Ui.Worlds.Slot;
using Localization;
using Localization.Interfaces;

namespace Islewright.Scenarios.Ui;

public sealed class DialogScenarios : AUiScenario
{
    private const string Delete = "[SaveLoadWorldView] Button - Delete";
    private const string AtSlot = "GameHud SelectWorld SaveLoadWorld";
    private const int ClosedSlot = 7;

    [Fact]
    public void Slot_names_itself_asks_only_where_something_would_be_lost_and_shows_what_it_holds()
    {
        // Slots count from zero and their titles from one, so index 14 is "World 15". While it is
        // empty it offers no Load.
        var slot = Get<SelectWorldView>().UiSelectWorldCollection[14];
        Click(ControlNames.Menu, ControlNames.SaveLoad, ControlNames.WorldSlot(14));
        Assert.Equal(("World 15", false), (Get<SaveLoadView>().TitleText.Text, IsShown(ControlNames.Load)));

        Click(ControlNames.Save);
        // Saving into the empty slot opened no question, as the window list shows. From here on
        // the slot is filled, so saving again, deleting and loading all ask first.
        Assert.Equal((AtSlot, true), (Windows, Get<SaveLoadView>().IconObject.ActiveInHierarchy));

        Click(ControlNames.Save, Cancel, Delete, Cancel, ControlNames.CloseSaveLoad);
        // Both questions were cancelled, so the world must still be there.
        Assert.True(slot.WorldImage.ActiveInHierarchy);
        Assert.False(slot.Number.Rect.WorldRect.Overlaps(slot.Icon.Rect.WorldRect), "The number covers the world");

        Click(ControlNames.WorldSlot(14), ControlNames.Load, ControlNames.Confirm);
        Assert.Equal("GameHud", Windows);

        Click(ControlNames.Menu, ControlNames.SaveLoad, ControlNames.WorldSlot(14), Delete, ControlNames.Confirm);
        Assert.Equal((AtSlot, false), (Windows, IsShown(Delete)));
        Click(ControlNames.CloseSaveLoad);
        Assert.False(slot.WorldImage.ActiveInHierarchy);
    }

    [Fact]
    public void Double_click_on_a_slots_button_never_answers_its_question()
    {
        // Saved first, since Delete needs something to delete. No second click is played: the test
        // compares areas, because OK could only take that click if it opened over the button just
        // pressed.
        Click(ControlNames.Menu, ControlNames.SaveLoad, ControlNames.WorldSlot(0), ControlNames.Save, Delete);
        Assert.Equal("Delete", Get<ConfirmationView>().TitleText.Text);
        Wait(0.3f);
        var (slot, ok) = (Get<SaveLoadView>(), Get<ConfirmationView>().OkButton.Rect.WorldRect);

        Assert.All([slot.SaveButton, slot.LoadButton, slot.DeleteButton], button =>
            Assert.False(button.Rect.WorldRect.Overlaps(ok), $"OK opens over {button}"));
    }

    [Fact]
    public void Failed_load_is_explained_in_the_players_language_and_leaves_the_slot_usable()
    {
        // Slot 0 now has a file that cannot be read as a world, so Load is offered but must fail.
        File.WriteAllText(Path.Combine(Stage.DataFolder.Path, "wdf0"), "not a world");
        Get<ILocalizationLanguage>().CurrentLanguage = Language.German;

        Click(ControlNames.Menu, ControlNames.SaveLoad, ControlNames.WorldSlot(0), ControlNames.Load, ControlNames.Confirm);

        Assert.Equal(AtSlot, Windows);
        Assert.Contains("beschädigt", Get<ErrorView>().MessageText.Text);
        // Deleting the broken file through the same window shows that the slot can be used again.
        Click("[ErrorView] Button - Close", Delete, ControlNames.Confirm);
        Assert.False(Get<IProgressService>().HasProgress(0));
    }

    [Theory]
    [InlineData("slot")]
    [InlineData("dialog")]
    [InlineData("tools")]
    public void Wheel_and_right_drag_on_a_window_leave_the_world_beneath_alone(string window)
    {
        var question = new SignalOpenConfirmationWindow("#text.save", "#text.wait", ConfirmedAction: null);
        // Each case opens its window and gives a point on it; the last opens nothing, as the tool
        // panel is already there. The view is measured only after this, so the opening itself
        // cannot count as movement.
        var point = window switch
        {
            "slot" => Open(() => Click(ControlNames.Menu, ControlNames.SaveLoad), ControlNames.WorldSlot(0)),
            "dialog" => Open(() => Get<SignalBus>().Fire(question), Cancel),
            _ => Open(() => { }, ControlNames.Tool(0)),
        };
        var world = TestUtils.ToScreen(Vector2.Zero);

        Run(Mouse.Wheel(point, 3f));
        // The drag passes through offsets (0, 0), (90, 45) and (180, 90), with a pause after each
        // so that it is handled in separate frames.
        foreach (var (phase, offset) in new[] { (PointerPhase.Down, 0f), (PointerPhase.Move, 90f), (PointerPhase.Up, 180f) })
        {
            Stage.Input.QueuePan(phase, point + new Vector2(offset, offset / 2f));
            Wait(0.1f);
        }

        // A second of waiting also catches a view that would glide on after the input has ended.
        Wait(1f);
        Assert.Equal(world, TestUtils.ToScreen(Vector2.Zero));

        Vector2 Open(Action opening, string control)
        {
            opening();
            Wait(0.3f);
            return Stage.Scenes.Find(control)!.UiRect().ScreenCenter();
        }
    }

    [Fact]
    public void Closed_slot_shows_its_lock_and_takes_no_click()
    {
        Click(ControlNames.Menu, ControlNames.SaveLoad, ControlNames.WorldSlot(ClosedSlot));

        Assert.Equal("GameHud SelectWorld", Windows);
        var slots = Get<SelectWorldView>().UiSelectWorldCollection;
        // Single proves that only one slot shows a lock, Same that it is the closed one.
        Assert.Same(slots[ClosedSlot], Assert.Single(slots, slot => slot.CloseImage.ActiveSelf));
    }

    [Fact]
    public void Settings_apply_at_once_and_are_written_when_the_window_closes()
    {
        Click(ControlNames.Menu, Settings);
        Wait(0.3f);
        var slider = Get<SettingView>().Sound.Rect;
        // A quarter of the width left of the centre is 0.5 - 0.25 = 0.25 of the slider, the volume
        // expected below.
        Run(Mouse.Click(slider.ScreenCenter() - new Vector2(slider.Size.X / 4f, 0f)));
        Click("[SettingView] Button - PreviousLanguage");

        Assert.Equal(0.25f, Get<IAudioService>().Setting.MasterVolume, 0.01f);
        Assert.Equal("Neue Welt", Get<IMainPanelHandler>().View.CreateWorldText.Text);
        // The texts are already German while the stored language is still English; the click
        // outside closes the window and brings the write.
        Assert.Equal(Language.English, Get<ILanguageSettingsDao>().LoadOrNull()?.Language);

        Run(Mouse.Click(Outside));
        Assert.Equal(Language.German, Get<ILanguageSettingsDao>().LoadOrNull()?.Language);
        Assert.Equal(0.25f, Get<IAudioSettingDao>().LoadOrNull()!.Value.MasterVolume, 0.01f);
    }

    [Theory]
    [InlineData("Close", "close", 0)]
    [InlineData("RateUs", "click", 1)]
    public void Rating_dialog_reports_its_answer_and_ignores_its_background(string button, string answer, int ratings)
    {
        var rated = 0;
        Get<SignalBus>().Fire(new SignalOpenRateUsWindow(() => rated++));

        // A click beside the dialog must neither close it nor add an event, so the list below
        // holds just the impression and the answer.
        Run(Mouse.Click(Outside));
        Click($"[RateUsView] Button - {button}");

        Assert.Equal(["rateus impression", $"rateus {answer}"], Events);
        Assert.Equal((ratings, false), (rated, Get<RateUsView>().IsShow));
    }

    protected override void SubstituteResources()
    {
        base.SubstituteResources();
        // Fifteen entries for slots 0 to 14, true for open; only number 7 is false.
        ResourceSubstitute.AddSubstitute<ISaveSlotsDatabase>(
            new SaveSlotsDatabase([.. Enumerable.Range(0, 15).Select(slot => slot != ClosedSlot)]));
    }
}
