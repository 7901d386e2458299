/*
 * Builds one grid cell from a slot toggle, an icon and a hover hint, and moves it between a blank
 * and a filled state. It starts blank through OnCreate; the panel's controller then sets ToolType
 * and calls SetIcon, and the pool calls Clear when it takes the cell back. A cell that is not
 * filled stays switched off and cannot be clicked.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Services.Audio;
using Islewright.Services.Audio.Controls;
using Islewright.Tools.Catalog;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Hud.Hints;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Hud.Tools;

/// <summary>One cell of the tool grid, which is blank and dead until it is given a tool.</summary>
public sealed class ToolItemView : UiView
{
    public static Template<ToolItemView> Template { get; } = new(nameof(ToolItemView), root =>
    {
        var toggle = root.UiRect().SlotToggle();
        var icon = toggle.Content!.Child("Icon").Sized(UiKit.LargeIconSize, UiKit.LargeIconSize).Icon();
        var hint = root.Add(new HoverHint("tool"));
        return root.UiRect().AddUnbound(new ToolItemView { Toggle = toggle, Icon = icon, Hint = hint });
    });

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Toggle Toggle { get; init; }

    public required Image Icon { get; init; }

    public required HoverHint Hint { get; init; }

    public EToolType? ToolType
    {
        get;
        // The hint's topic is the enum member's name, or null for a blank cell, so it changes
        // together with the tool.
        set => (field, Hint.Topic) = (value, value?.ToString());
    }

    public void SetIcon(Sprite sprite)
    {
        Toggle.IsInteractable = true;
        Icon.Enabled = true;
        Icon.Sprite = sprite;
    }

    public void Clear()
    {
        Object.Name = nameof(ToolItemView);
        Icon.Enabled = false;
        // The controller drops its subscriptions before the pool clears the cells, so switching
        // off here does not reach OnToolChange.
        Toggle.IsOn = false;
        Toggle.IsInteractable = false;
        ToolType = null;
    }

    protected override void OnCreate() => Clear();
}
