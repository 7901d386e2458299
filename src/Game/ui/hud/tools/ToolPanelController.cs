/*
 * Drives the tool panel: a click on a category tab empties the grid, selects the category in the
 * tool service and fills the grid again from the databases. Initialize must run before Start,
 * because it subscribes to the tabs and works out the page size that the first fill divides by.
 * Items are pooled, so their subscriptions are kept apart from the controller's own and dropped at
 * each refill. Toggling an item sets or removes the tool in the service, and clearing the panel
 * leaves no tool selected by it.
 */
using System.Reactive.Disposables;
using Islewright.Engine.Loop;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Hud.Info;
using Islewright.Ui.Widgets.Pages;

namespace Islewright.Ui.Hud.Tools;

/// <summary>Fills the grid with the chosen tab's tools, and makes the item that is switched on the current tool.</summary>
public sealed class ToolPanelController(
    IBrushService brushService,
    IToolService toolService,
    IToolsDatabase toolsDatabase,
    IToolIconsDatabase toolIconsDatabase,
    IMainInfoPanelHandler mainInfoPanelHandler,
    FrameStreams frames) : SubscribingController<ToolPanelView>, IStartable, IResetable
{
    /// <summary>
    /// Holds one subscription per filled item. Between fills it is emptied with Clear and not
    /// Dispose, since a disposed CompositeDisposable disposes whatever is added to it later.
    /// </summary>
    private readonly CompositeDisposable _toolViewDisposables = [];
    /// <summary>
    /// Assigning a new subscription disposes the one before, so two fills within a frame leave a
    /// single pending scroll reset.
    /// </summary>
    private readonly SerialDisposable _nextFrameDisposable = new();
    /// <summary>
    /// Null until a category is first shown; until then a change of the viewport's size only
    /// recalculates the spacing.
    /// </summary>
    private EToolCategory? _currentCategory;
    private PageContent _pageContent;

    private ScrollPages Pages => View.ToolScrollPages;

    public override void Initialize()
    {
        mainInfoPanelHandler.Initialize(View.MainInfoView, EWindowLayer.Local);
        On(Pages.OnViewportSizeChanged, _ => OnViewportSizeChanged());

        var tabs = View.HorizontalTabs.Elements;
        // Zip ends with the shorter list: the four categories take the first four tabs, and the
        // fifth, which is the last, is bound to the main information after the loop.
        foreach (var (tab, category) in tabs.Zip(ToolPanelLayout.Categories))
            On(tab.OnClick, _ => ShowToolsFromCategory(category));
        On(tabs[^1].OnClick, _ => ShowMainInfo());
        RecalculateToolView();
    }

    /// <summary>Returning to the start tab clicks it, which fills the grid.</summary>
    public void Start() => View.HorizontalTabs.Initialize();

    public void Reset() => ClearToolsPanel();

    public override void Dispose()
    {
        base.Dispose();
        _toolViewDisposables.Dispose();
        _nextFrameDisposable.Dispose();
    }

    private void OnViewportSizeChanged()
    {
        RecalculateToolView();
        if (_currentCategory is { } category)
            ShowToolsFromCategory(category);
    }

    private void RecalculateToolView()
    {
        var grid = View.ToolGridLayoutGroup;
        // The page size depends on the viewport's width. At 570 wide, eight cells of 66 with the
        // least gap of 4 need 556 and fit, while nine would need 626. The resulting spacing goes
        // to both the grid and the pages, which must agree for a page to begin at a cell's edge.
        _pageContent = PagesUtils.CalculatePages(Pages.ViewportSize, grid.CellSize, View.ToolSpacing, Pages.Direction);
        grid.Spacing = grid.Spacing with { X = _pageContent.Spacing };
        Pages.Spacing = _pageContent.Spacing;
    }

    private void ShowToolsFromCategory(EToolCategory category)
    {
        _currentCategory = category;
        ClearToolsPanel();
        View.SetToolPanelActive(true);
        toolService.SelectToolCategory(category);

        // Blank items fill the last page up.
        var tools = toolsDatabase.GetCategory(category).Tools;
        // With 8 columns and 2 rows a page holds 16 items: 5 tools give 5 filled and 11 blank
        // ones, 17 tools give 32 items, and an empty category gives none, as the loop ends at
        // index 0.
        var itemsPerPage = ToolPanelLayout.Rows * _pageContent.ElementsOnPage;
        for (var index = 0; index < tools.Count || index % itemsPerPage != 0; index++)
        {
            var item = View.ToolPooledCollection.Create();
            if (index < tools.Count)
                ConfigureToolItemView(item, index, tools[index].Type);
        }

        // The grid has its new size only after this frame's layout.
        _nextFrameDisposable.Disposable = frames.NextFrame().Subscribe(_ =>
        {
            Pages.UpdateListItemPositions();
            Pages.ResetScroll();
        });
    }

    private void ConfigureToolItemView(ToolItemView item, int index, EToolType tool)
    {
        item.Object.Name = $"[ToolPanelView] Button - ToolItemView{index}";
        item.ToolType = tool;
        item.SetIcon(toolIconsDatabase.Get(tool));
        item.Toggle.Group = View.ToolToggleGroup;
        // This reads the tool after the category was selected, and is set before the subscription
        // below, so marking the current tool is not itself taken for a click.
        item.Toggle.IsOn = toolService.CurrentTool == tool;
        _toolViewDisposables.Add(item.Toggle.ValueChanged.Subscribe(isOn => OnToolChange(tool, isOn)));
    }

    private void OnToolChange(EToolType tool, bool active)
    {
        // Draw mode ends whether the item goes on or off, so a brush is not left drawing across a
        // change of tool.
        brushService.IsDrawModeActive = false;
        if (active)
            toolService.SetTool(tool);
        else
            toolService.RemoveTool(tool);
    }

    private void ShowMainInfo()
    {
        ClearToolsPanel();
        View.SetToolPanelActive(false);
    }

    private void ClearToolsPanel()
    {
        brushService.IsDrawModeActive = false;
        toolService.RemoveCurrentTool();
        // The subscriptions go before the items do: the pool switches each returned item off, and
        // a live subscription could turn that into a RemoveTool call.
        _toolViewDisposables.Clear();
        View.ToolPooledCollection.Clear();
    }
}
