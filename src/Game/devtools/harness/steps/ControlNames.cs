/*
 * Holds the object names that steps such as UiTest.Press and Mouse.Click search for. Names of
 * single controls are constants; those of slots, tabs, tools and brushes are put together from the
 * arguments. They are plain text that the compiler cannot check, so a name that matches no control
 * shows up as a step that times out.
 */
using Islewright.Tools.Catalog;

namespace Islewright.Devtools.Harness.Steps;

/// <summary>The object names by which scenarios find the game's controls.</summary>
public static class ControlNames
{
    public const string Menu = "[MenuView] Button - Menu";
    public const string NewGame = "[MenuView] Button - NewGame";
    public const string SaveLoad = "[MenuView] Button - SaveLoad";
    public const string Settings = "[MenuView] Button - Settings";
    public const string NextLanguage = "[SettingView] Button - NextLanguage";
    public const string CloseSettings = "[SettingView] Button - Close";
    public const string CreateWorld = "[CreateWorldView] Button - Create";
    public const string CloseSelectWorld = "[SelectWorldView] Button - Close";
    public const string Save = "[SaveLoadWorldView] Button - Save";
    public const string Load = "[SaveLoadWorldView] Button - Load";
    public const string CloseSaveLoad = "[SaveLoadWorldView] Button - Close";
    public const string Confirm = "[ConfirmationView] Button - Ok";
    public const string Brushes = "[BrushButtonView] Button - Brush";
    public const string DrawMode = "[BrushButtonView] Toggle - DrawMode";
    public const string CloseSettlementInformation = "[SettlementInformationView] Button - Close";
    public const string CloseUnitInformation = "[UnitInformationView] Button - Close";
    public const string TutorialBackground = "[TutorialBackgroundView] Button - Background";

    public static string WorldSlot(int index) => $"[SelectWorldView] Button - WorldItem{index}";

    /// <summary>
    /// The enum member's own name goes into the text, so renaming a category changes the name
    /// looked for.
    /// </summary>
    public static string Tab(EToolCategory category) => $"[ToolPanelView] Button - {category}TabItemView";

    /// <summary>
    /// TestUtils.ToolItemName passes the item's position in the panel, which is -1 for a tool that
    /// is not there.
    /// </summary>
    public static string Tool(int index) => $"[ToolPanelView] Button - ToolItemView{index}";

    /// <summary>
    /// Brush("Round", 3) gives "[BrushSelectView] BrushItemView - Round_3".
    /// </summary>
    public static string Brush(string name, int size) => $"[BrushSelectView] BrushItemView - {name}_{size}";
}
