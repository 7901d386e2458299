/*
 * Breaks the start of a new world, either while its map is generated or while the old world is
 * cleared, and checks that the player is told and can play on in the old one. The constructor
 * starts a sound game with one human, and xUnit builds a new instance for each case, so each
 * failure gets its own game. The test then arms one failure and asks for a world through the menu.
 */
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Persistence.Records;
using Islewright.Tools.Catalog;
using Islewright.Ui.Dialogs.Error;
using Islewright.Ui.Framework.Stack;
using Localization.Interfaces;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Persistence;

/// <summary>A world that fails to start is said, and the one that ran before it plays on, whole.</summary>
public sealed class FailedStartScenarios : AGameTest
{
    private bool _isGenerationBroken;

    public FailedStartScenarios()
    {
        // The function reads the flag at the time it is called, so the first world is generated
        // normally and a later one throws once the test has set the flag.
        Mock.MapWithSize(32, (x, y) => _isGenerationBroken
            ? throw new InvalidOperationException("The generator broke")
            : (x + y) % 7 == 0 ? ETileType.Forest : ETileType.Plain);
        Run(RunGame());
        Run(ClickOnToolView(EToolType.Human), UseTool(MapCenter), Pause.GameTime(0.5f));
    }

    /// <summary>
    /// Joins the names of the open windows, so the single name "GameHud" means that no dialog is
    /// left on the stack.
    /// </summary>
    private static string Windows =>
        string.Join(' ', Get<IWindowsController>().Windows.Reverse().Select(window => window.Name));

    /// <summary>
    /// The text is read only while the view is shown, so a message left over from before does not
    /// count.
    /// </summary>
    private static string ErrorMessage => Get<ErrorView>().IsShow ? Get<ErrorView>().MessageText.Text : "";

    public static TheoryData<string> Failures => ["generation", "reset"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void New_world_that_fails_to_start_is_said_and_the_previous_world_plays_on(string failure)
    {
        var previous = GetGameState();
        var resets = 0;
        // Throws for the first destroyed entity only. Later ones pass, so the handler does not
        // disturb the recovery that follows.
        Get<WorldContext>().EntityDestroyed += _ =>
        {
            if (failure == "reset" && resets++ == 0)
                throw new InvalidOperationException("A service broke in the reset");
        };
        _isGenerationBroken = failure == "generation";

        Run(Mouse.Click(ControlNames.Menu), Mouse.Click(ControlNames.NewGame), Mouse.Click(ControlNames.CreateWorld));
        Run(Mouse.Click(ControlNames.Confirm), Pause.GameTime(0.5f));

        Assert.Equal("GameHud", Windows);
        Assert.Equal(Get<ILocalizationProvider>().Find("message.world.start_failed"), ErrorMessage);
        AssertSameWorld(previous, GetGameState());
        Run(Mouse.Click("[ErrorView] Button - Close"), ClickOnToolView(EToolType.Human), UseTool(MapCenter));
        Run(Pause.GameTime(1f));
        // One human from the constructor and one placed just now: the old unit has survived, and
        // the tools still work.
        Assert.Equal(2, GetEntities(EObjectType.Human).Length);
    }

    /// <summary>
    /// Compares only the tile types and the number of units, because the world has played on for a
    /// while and details such as positions may have changed.
    /// </summary>
    private static void AssertSameWorld(GameState expected, GameState actual)
    {
        Assert.Equal(expected.MapState.TileTypes, actual.MapState.TileTypes);
        Assert.Equal(expected.Units.Count, actual.Units.Count);
    }
}
