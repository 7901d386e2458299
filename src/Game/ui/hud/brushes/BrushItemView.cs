/*
 * One brush in the panel: a toggle whose icon is darker or more muted as it is switched. Items are
 * pooled, so the brush's data and the despawn callback are set from outside for each use, while
 * the colour subscription is made once in OnCreate.
 */
using Core.Utils.Pool;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Services.Audio;
using Islewright.Services.Audio.Controls;
using Islewright.Tools.Brushes;
using Islewright.Ui.Collections.Pooled;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Hud.Brushes;

public sealed class UiBrushPooledCollection : UiDespawnablePooledCollection<BrushItemView>;

public sealed class BrushItemView : UiView, IDespawnable
{
    private static readonly Color SelectedBrushColor = Ink.Dark;
    private static readonly Color UnselectedBrushColor = Ink.DarkMuted;

    /// <summary>
    /// How to give the item back; null while there is nothing to give back.
    /// </summary>
    private Action? _despawn;

    public static Template<BrushItemView> Template { get; } = new(nameof(BrushItemView), root =>
    {
        var toggle = root.UiRect().Sized(48f, 48f).SlotToggle();
        var icon = toggle.Content!.Child("Icon").Sized(33f, 33f).Icon();
        return root.UiRect().AddUnbound(new BrushItemView { Toggle = toggle, BrushIcon = icon });
    });

    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Toggle Toggle { get; init; }

    public required Image BrushIcon { get; init; }

    public string BrushName { get; set; } = "";

    public int BrushSize { get; set; }

    /// <summary>
    /// Sprite and scale are replaced together, so that a reused item does not keep the scale of its
    /// former brush.
    /// </summary>
    public void SetBrush(BrushIcon icon) => (BrushIcon.Sprite, BrushIcon.Rect.Scale) = (icon.Sprite, icon.Scale);

    public void SetDespawn(Action despawn) => _despawn = despawn;

    public void Despawn()
    {
        _despawn?.Invoke();
        // Each callback serves one use, so a second Despawn without a new SetDespawn does nothing.
        _despawn = null;
    }

    protected override void OnCreate()
    {
        // Sets the starting colour, as the subscription below only acts on values the toggle
        // reports.
        BrushIcon.Color = UnselectedBrushColor;
        Toggle.ValueChanged.Subscribe(isOn => BrushIcon.Color = isOn ? SelectedBrushColor : UnselectedBrushColor).AddTo(this);
    }
}
