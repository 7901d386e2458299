/*
 * Breaks chosen files in the data folder and checks that the game tells the player and carries on.
 * The fault always goes in before the write it should hit: before the settings window closes,
 * before the tutorial's last click, or before the game starts. In the first two cases the error
 * view must lie over a game screen that still answers clicks, and the choice or the finished
 * tutorial must hold in memory. In the last case the game must come up with its defaults.
 */
using System.Collections;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Ui.Layout;
using Islewright.Scenarios.Persistence;
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Ui.Dialogs.Error;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Hud.Tools;
using Islewright.Ui.Options;
using Islewright.Ui.Tutorial.Windows;
using Islewright.Ui.Worlds.Selection;
using Localization;
using Localization.Interfaces;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Ui;

/// <summary>A settings file that cannot be written is said, and the game goes on with what the player chose.</summary>
public sealed class FailedWriteScenarios : AUiScenario
{
    [Theory]
    [InlineData(StorageFault.Full)]
    [InlineData(StorageFault.ReadOnly)]
    public void Settings_that_cannot_be_stored_are_said_and_the_game_screen_stays(StorageFault fault)
    {
        StorageFaults.Break(Stage.DataFolder, "audio_settings", fault);
        StorageFaults.Break(Stage.DataFolder, "language_settings", fault);
        Click(ControlNames.Menu, Settings, "[SettingView] Button - PreviousLanguage");
        var slider = Get<SettingView>().Sound.Rect;
        Run(Mouse.Click(slider.ScreenCenter() - new Vector2(slider.Size.X / 4f, 0f)));

        // Closing the window is what writes both files, so both faults strike here, and one
        // message has to serve for them.
        Click("[SettingView] Button - Close");

        // The error view is shown without being an entry in the window list, so the list names the
        // game screen alone.
        Assert.Equal("GameHud", Windows);
        Assert.True(Get<ToolPanelView>().IsShow);
        Assert.True(Get<ErrorView>().IsShow);
        Assert.Equal(Get<ILocalizationProvider>().Find("message.settings.error"), Get<ErrorView>().MessageText.Text);
        Assert.Contains("Einstellungen", Get<ErrorView>().MessageText.Text);
        // Rounding to the nearest quarter allows for the slider's pixels: 0.253 × 4 = 1.012
        // becomes 1 and then 0.25. Volumes between 0.125 and 0.375 would pass.
        Assert.Equal((Language.German, 0.25f), (Get<ILocalizationLanguage>().CurrentLanguage,
            MathF.Round(Get<IAudioService>().Setting.MasterVolume * 4f) / 4f));

        // Reaching the world list shows that nothing invisible is left over the screen to swallow
        // clicks.
        Click("[ErrorView] Button - Close", ControlNames.Menu, ControlNames.SaveLoad);
        Assert.Equal("GameHud SelectWorld", Windows);
    }
}

/// <summary>The tutorial's record that cannot be written is said when the tutorial ends, over the game screen.</summary>
public sealed class FailedTutorialRecordScenarios : AGameTest
{
    protected override bool EnableTutorial => true;

    [Theory]
    [InlineData(StorageFault.Full)]
    [InlineData(StorageFault.ReadOnly)]
    public void Tutorial_record_that_cannot_be_stored_is_said_and_the_game_screen_stays(StorageFault fault)
    {
        Mock.MapWithSize(64, ETileType.Plain);
        Run(RunGame(), UiTest.AssertUiViewActive<TutorialView>());
        Get<ILocalizationLanguage>().CurrentLanguage = Language.Russian;
        FinishTutorialWithout(fault);

        // This last press ends the farewell and makes the tutorial write its record, which fails.
        Run(PressBackground(), At(null), Pause.GameTime(0.2f));

        Assert.Equal("GameHud", Assert.Single(Get<IWindowsController>().Windows).Name);
        Assert.True(Get<ToolPanelView>().IsShow);
        Assert.True(Get<ErrorView>().IsShow);
        Assert.Equal(Get<ILocalizationProvider>().Find("message.tutorial.error"), Get<ErrorView>().MessageText.Text);
        Run(Mouse.Click("[ErrorView] Button - Close"), Mouse.Click(ControlNames.Menu), Mouse.Click(ControlNames.SaveLoad));
        Run(UiTest.AssertUiViewActive<SelectWorldView>());
    }

    [Fact]
    public void Finished_tutorial_stays_finished_through_a_load_though_its_record_could_not_be_stored()
    {
        Mock.MapWithSize(64, ETileType.Plain);
        Run(RunGame(), UiTest.AssertUiViewActive<TutorialView>());
        // Only the tutorial's file is broken, so the world itself can still be saved and loaded
        // below.
        FinishTutorialWithout(StorageFault.Full);
        Run(PressBackground(), At(null), Pause.GameTime(0.2f), Mouse.Click("[ErrorView] Button - Close"));
        var saved = GetGameState();
        Run(Mouse.Click(ControlNames.Menu), Mouse.Click(ControlNames.SaveLoad), Mouse.Click(ControlNames.WorldSlot(0)));
        Run(Mouse.Click(ControlNames.Save), Pause.GameTime(0.2f), Mouse.Click(ControlNames.Load));

        Run(Mouse.Click(ControlNames.Confirm), Pause.GameTime(0.5f));

        Assert.Equal("GameHud", Assert.Single(Get<IWindowsController>().Windows).Name);
        // No record exists on the disk, so the tutorial stays away only if the running game
        // remembers that it was finished.
        Assert.False(Get<TutorialView>().IsShow);
        Assert.Null(Get<TutorialContext>().stepEntity);
        Assert.Equal(saved.Units.Count, GetGameState().Units.Count);
        // Without this, the equal counts above could both be zero and prove nothing.
        Assert.NotEmpty(saved.Units);
        Assert.NotEmpty(GetGameState().Plants);
    }

    /// <summary>Plays every step up to the farewell, with the record's file broken before the last.</summary>
    private void FinishTutorialWithout(StorageFault fault)
    {
        // Broken early, though nothing is written until the caller's final press; the helper stops
        // at "end" to leave that press to the test.
        StorageFaults.Break(Stage.DataFolder, "tutorial", fault);
        Run(PressBackground(), At("choose_human_tool"), ClickOnToolView(EToolType.Human), At("draw_human_click"));
        Run(UseTool(MapCenter), At("choose_category_nature"), ClickOnToolCategoryTab(EToolCategory.NaturePhenomena));
        Run(At("choose_plant_seeds_tool"), ClickOnToolView(EToolType.PlantSeeds), At("draw_seeds_click"));
        Run(UseTool(MapCenter), At("end"));
    }

    private static IEnumerator At(string? step) =>
        UiTest.AssertThat($"At step {step}", () => Get<TutorialContext>().stepEntity?.stepName.Name == step);

    private static IEnumerator PressBackground()
    {
        // The pause gives the step time to accept input before the background is pressed.
        yield return Pause.GameTime(0.5f);
        yield return UiTest.Press(ControlNames.TutorialBackground);
    }
}

/// <summary>A disk that takes nothing from the start on still lets the game start, with the settings it has.</summary>
public sealed class FullDiskStartScenarios : AGameTest
{
    [Theory]
    [InlineData(StorageFault.Full)]
    [InlineData(StorageFault.ReadOnly)]
    public void Game_starts_on_a_disk_that_takes_nothing(StorageFault fault)
    {
        // Broken before the game runs, so its very first attempt to write any of these files
        // already fails.
        foreach (var file in new[] { "audio_settings", "language_settings", "preferences.json" })
            StorageFaults.Break(Stage.DataFolder, file, fault);
        Mock.MapWithSize(32, ETileType.Plain);

        Run(RunGame(), UiTest.AssertUiViewActive<ToolPanelView>());

        Assert.Equal(Get<IAudioSettingDatabase>().DefaultAudioSettings, Get<IAudioService>().Setting);
        // Not even an empty or half-written file may stay behind from the failed attempts.
        Assert.Empty(Directory.GetFiles(Stage.DataFolder.Path));
    }
}
