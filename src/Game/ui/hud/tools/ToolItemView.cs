using System.Reactive.Subjects;
using Islewright.Engine.Graphics;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui;
using Islewright.Services.Audio;
using Islewright.Tools.Catalog;
using Islewright.Ui.Framework;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Hud.ToolPanel;

/// <summary>One cell of the tool grid, which is blank and dead until it is given a tool.</summary>
public sealed class ToolItemView : UiView, IHoverHandler
{
    private readonly Subject<bool> _hoverChanged = new();

    public static Template<ToolItemView> Template { get; } = new(nameof(ToolItemView), root =>
    {
        var toggle = root.UiRect().SlotToggle();
        var icon = toggle.Content!.Child("Icon").Sized(UiKit.LargeIconSize, UiKit.LargeIconSize).Icon();
        return root.UiRect().AddUnbound(new ToolItemView { Toggle = toggle, Icon = icon });
    });

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Toggle Toggle { get; init; }

    public required Image Icon { get; init; }

    public EToolType? ToolType { get; set; }

    public IObservable<bool> HoverChanged => _hoverChanged;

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
        Toggle.IsOn = false;
        Toggle.IsInteractable = false;
        ToolType = null;
    }

    public void OnHover(bool isHovered) => _hoverChanged.OnNext(isHovered);

    protected override void OnCreate() => Clear();
}
