/*
 * Asks the application to close over different stacks of open windows and follows both answers:
 * cancelling restores the stack and keeps the game running, confirming quits.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Hosting;

namespace Islewright.Scenarios.Ui;

public sealed class CloseRequestScenarios : AUiScenario
{
    [Theory]
    [InlineData(new string[0], "GameHud")]
    [InlineData(new[] { ControlNames.Menu, Settings }, "GameHud Setting")]
    [InlineData(new[] { ControlNames.Menu, ControlNames.SaveLoad, "[SelectWorldView] Button - WorldItem0" }, "GameHud SelectWorld SaveLoadWorld")]
    public void Closing_the_window_asks_once_over_any_full_window_and_no_quits_nothing(string[] clicks, string opened)
    {
        Click(clicks);
        Assert.Equal(opened, Windows);

        Get<Application>().RequestClose();
        // The second request arrives while the question is open and must not stack another, so
        // exactly one Confirmation follows the opened windows.
        Get<Application>().RequestClose();

        Assert.Equal($"{opened} Confirmation", Windows);
        Click(Cancel);
        Assert.Equal((opened, false), (Windows, Get<Application>().IsQuitting));

        Get<Application>().RequestClose();
        Click(ControlNames.Confirm);
        Assert.True(Get<Application>().IsQuitting);
    }

}
