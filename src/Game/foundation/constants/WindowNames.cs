/*
 * Gives windows their names as constants, which also lets them serve as case labels. The values
 * differ from one another but some share a beginning or an ending, such as Tutorial and
 * TutorialBackground, so they have to be compared as whole strings.
 */
namespace Core.Constants;

public static class WindowNames
{
    public const string RATE_US = "RateUs";
    public const string ERROR = "Error";
    public const string CONFIRMATION = "Confirmation";
    public const string WAITING = "Waiting";
    public const string LOADING = "Loading";
    public const string GAME_HUD = "GameHud";
    public const string SETTING = "Setting";
    public const string CREATE_WOLD = "CreateWorld";
    public const string SELECT_WORLD = "SelectWorld";
    public const string SAVE_LOAD_WORLD = "SaveLoadWorld";
    public const string UNIT_INFORMATION = "UnitInformation";
    public const string SETTLEMENT_INFORMATION = "SettlementInformation";
    public const string TUTORIAL = "Tutorial";
    public const string TEXT_TUTORIAL = "TextTutorial";
    public const string TUTORIAL_BACKGROUND = "TutorialBackground";
}
