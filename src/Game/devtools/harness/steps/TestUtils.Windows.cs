/*
 * Leads scenarios through the tool panel, the brush selection and the save windows by pressing
 * controls by name and waiting for the view that should follow. The waits keep the steps in order:
 * a press is sent only once the window before it has opened or closed. Opening a slot leaves its
 * SaveLoadView open, which the save and load steps need; saving then closes the windows again.
 * Tools are found by their place among the panel's items, so their names hold only for the tab
 * that is open.
 */
using System.Collections;
using Islewright.Devtools.Harness.Conditions;
using Islewright.Devtools.Harness.Running;
using Islewright.Tools.Catalog;
using Islewright.Ui.Dialogs.Confirmation;
using Islewright.Ui.Dialogs.Waiting;
using Islewright.Ui.Hud.Tools;
using Islewright.Ui.Worlds.Selection;
using Islewright.Ui.Worlds.Slot;
using static Islewright.Devtools.Harness.Steps.UiTest;

namespace Islewright.Devtools.Harness.Steps;

// The ways through the tool panel, the brush selection and the save windows.
public static partial class TestUtils
{
    private const float BrushPanelTime = 1f;
    /// <summary>
    /// Replaces the default of 2 s where a step waits for a save or a load to finish.
    /// </summary>
    private const float StorageTimeout = 5f;

    /// <summary>
    /// Items without a tool stay in as null, so that an index here equals the item's number in its
    /// control name.
    /// </summary>
    private static IEnumerable<EToolType?> ToolItems => Get<ToolPanelView>().ToolPooledCollection.Select(item => item.ToolType);

    /// <summary>
    /// Leaves out the items without a tool, so an index into this list need not match an item's
    /// number.
    /// </summary>
    public static List<EToolType> GetCurrentVisibleTools() => [.. ToolItems.OfType<EToolType>()];

    /// <summary>The name of the tool's item on the open tab.</summary>
    public static string ToolItemName(EToolType toolType) => ControlNames.Tool(ToolItems.ToList().IndexOf(toolType));

    /// <summary>Drops the current tool, also when the tab is already open.</summary>
    public static IEnumerator ClickOnToolCategoryTab(EToolCategory category) => Press(ControlNames.Tab(category));

    /// <summary>
    /// Clicks without looking at the toggle first, which is why SelectTool checks whether the tool
    /// is already selected.
    /// </summary>
    public static IEnumerator ClickOnToolView(EToolType toolType)
    {
        yield return SwitchOn(ToolItemName(toolType));
    }

    /// <summary>Opens whichever tab has the tool, unless it is open, and clicks the tool, unless it is selected.</summary>
    public static IEnumerator SelectTool(EToolType toolType)
    {
        // TakeWhile asks again before each tab, after the last click has taken effect. A tool on
        // the third tab costs three clicks and the fourth tab is left alone; a tool already in
        // view costs none, so the current selection is not dropped. If no tab has the tool, they
        // are all clicked and the item's index is -1.
        foreach (var tab in Enum.GetValues<EToolCategory>().TakeWhile(_ => !GetCurrentVisibleTools().Contains(toolType)))
            yield return ClickOnToolCategoryTab(tab);

        if (!new ToggleValueAppeared(ToolItemName(toolType), true).Satisfied())
            yield return ClickOnToolView(toolType);
    }

    public static IEnumerator SelectBrush(string brushName, int size)
    {
        yield return Press(ControlNames.Brushes);
        // A fixed wait on the real clock instead of a condition, here and after the choice.
        yield return Pause.RealTime(BrushPanelTime);
        yield return SwitchOn(ControlNames.Brush(brushName, size));
        yield return Pause.RealTime(BrushPanelTime);
    }

    public static IEnumerator OpenFromSelectWorld(int slotIndex)
    {
        yield return Press(ControlNames.Menu);
        yield return Press(ControlNames.SaveLoad);
        yield return AssertUiViewActive<SelectWorldView>();
        yield return Press(ControlNames.WorldSlot(slotIndex));
        yield return AssertUiViewInactive<SelectWorldView>();
        yield return AssertUiViewActive<SaveLoadView>();
    }

    public static IEnumerator OpenFirstFromSelectWorld() => OpenFromSelectWorld(0);

    /// <summary>For an empty slot: it does not answer the question whether to overwrite.</summary>
    public static IEnumerator ClickSaveWorld()
    {
        yield return Press(ControlNames.Save);
        yield return AssertUiViewInactive<WaitingView>(StorageTimeout);
    }

    /// <summary>
    /// Expects the question whether to load, and answers it with yes. Without that dialog the step
    /// fails at the first wait.
    /// </summary>
    public static IEnumerator ClickLoadWorld()
    {
        yield return Press(ControlNames.Load);
        yield return AssertUiViewActive<ConfirmationView>();
        yield return Press(ControlNames.Confirm);
        yield return AssertUiViewInactive<ConfirmationView>();
        yield return AssertUiViewInactive<WaitingView>(StorageTimeout);
    }

    /// <summary>
    /// Goes back in the reverse order of OpenFromSelectWorld: the slot's window first, then the
    /// list that reappears behind it.
    /// </summary>
    public static IEnumerator CloseSelectedWorld()
    {
        yield return Press(ControlNames.CloseSaveLoad);
        yield return AssertUiViewInactive<SaveLoadView>();
        yield return AssertUiViewActive<SelectWorldView>();
        yield return Press(ControlNames.CloseSelectWorld);
        yield return AssertUiViewInactive<SelectWorldView>();
    }

    /// <inheritdoc cref="ClickSaveWorld"/>
    public static IEnumerator SaveWorld(int slotIndex)
    {
        yield return OpenFromSelectWorld(slotIndex);
        yield return ClickSaveWorld();
        yield return CloseSelectedWorld();
    }

    /// <summary>
    /// Unlike SaveWorld, it presses no close button after the confirmation.
    /// </summary>
    public static IEnumerator LoadWorld(int slotIndex)
    {
        yield return OpenFromSelectWorld(slotIndex);
        yield return ClickLoadWorld();
        yield return Pause.GameTime(SMALL_INTERRUPTION);
    }

    private static IEnumerator SwitchOn(string toggleName)
    {
        yield return UiTest.Toggle(toggleName);
        yield return AssertToggle(toggleName, true);
    }
}
