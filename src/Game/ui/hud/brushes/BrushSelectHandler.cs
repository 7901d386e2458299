/*
 * Fills the brush panel with toggles in Initialize and carries the chosen brush into the input
 * context. Initialize has to run before Start, because Start looks for the default brush among the
 * items Initialize created. A toggle that turns on reaches SetCurrentBrush, which folds the panel,
 * changes the icon and replaces the brush. The tool name on the screen follows its own
 * subscription to the tool service.
 */
using Islewright.Engine.Scenes;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Panels;
using Islewright.World.Settings;
using Localization;

namespace Islewright.Ui.Hud.Brushes;

public interface IBrushSelectHandler : IPanelHandler<BrushSelectView>;

/// <summary>Builds a toggle for every offered brush, and hands the chosen one to the tools.</summary>
public sealed class BrushSelectHandler(
    InputContext input,
    IBrushDatabase brushDatabase,
    IToolService toolService,
    IBrushPanelAnimationHandler animationHandler,
    IBrushSettings brushSettings) : APanelHandler<BrushSelectView>, IBrushSelectHandler, IStartable
{
    /// <summary>
    /// Brushes under other names get no toggle. The order on the panel comes from the database, not
    /// from this array.
    /// </summary>
    private static readonly string[] NeededBrushes = ["circle", "rect", "rhombus", "spray"];

    public override void Initialize(BrushSelectView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        view.ToolNameText.Enabled = false;
        toolService.OnToolChange.Subscribe(OnToolChanged).AddTo(view);

        foreach (var brush in brushDatabase.Brushes.Where(brush => NeededBrushes.Contains(brush.Name)))
        {
            var group = view.GroupPooledCollection.Create();
            foreach (var size in brush.BrushSizeVo)
                group.AddBrush(CreateItem(brush.Name, size.Size));
        }
    }

    /// <summary>A reset has emptied the input context, so the default brush is chosen anew even if it was on.</summary>
    public void Start()
    {
        // Setting a toggle that is already on changes nothing, so the default brush would not
        // reach SetCurrentBrush without this.
        foreach (var item in View.BrushPooledCollection)
            item.Toggle.IsOn = false;

        var (name, size) = brushSettings.BrushSettings;
        var start = View.BrushPooledCollection.FirstOrDefault(item => item.BrushName == name && item.BrushSize == size)
            ?? throw new InvalidOperationException(
                $"[{nameof(BrushSelectHandler)}] The default brush {name}_{size} is not offered");
        start.Toggle.IsOn = true;
    }

    public void SetCurrentBrush(bool active, string name, int size)
    {
        animationHandler.Enable = false;
        // The toggle that loses the choice reports false and ends here, as does a brush the input
        // context already holds. The panel has been folded by then in both cases.
        if (!active || input.IsCurrentBrush(name, size))
            return;

        View.SetSelectedBrush(brushDatabase.GetSprite(name, size));
        input.ReplaceBrush(name, size);
    }

    public void OnToolChanged(EToolType? tool)
    {
        // With no tool the label is hidden and keeps its old text.
        View.ToolNameText.Enabled = tool is not null;
        if (tool is not null)
            View.ToolNameText.Text = StringUtils.ToLocalizationPattern($"tool.name.{tool}");
    }

    private BrushItemView CreateItem(string name, int size)
    {
        // The pool is shared by all groups, which lets Start search every size of every brush in
        // one pass.
        var item = View.BrushPooledCollection.Create();
        (item.BrushName, item.BrushSize) = (name, size);
        item.SetBrush(brushDatabase.GetSprite(name, size));
        item.Object.Name = $"[BrushSelectView] BrushItemView - {name}_{size}";
        item.Toggle.Group = View.ToggleGroup;
        item.Toggle.ValueChanged.Subscribe(isOn => SetCurrentBrush(isOn, name, size)).AddTo(View);

        // Choosing the current brush again changes no toggle, and still folds the panel.
        item.Toggle.Clicked.Subscribe(_ => animationHandler.Enable = false).AddTo(View);
        return item;
    }
}
