/*
 * A pooled row of brush items. The row remembers the items put into it, and when its collection
 * despawns it, it sends them back too.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Collections.Pooled;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Ui.Hud.Brushes;

public sealed class UiBrushGroupPooledCollection : UiPooledCollection<BrushGroupItemView>
{
    protected override void OnDespawn(BrushGroupItemView view) => view.Despawn();
}

/// <summary>The row of one brush shape's sizes.</summary>
public sealed class BrushGroupItemView : UiView
{
    private readonly List<BrushItemView> _brushes = [];

    public static Template<BrushGroupItemView> Template { get; } = new(nameof(BrushGroupItemView), root =>
    {
        root.UiRect().Add(new StackLayout(Axis.Horizontal) { Spacing = new Vector2(3f) });
        return root.Add(new BrushGroupItemView());
    });

    public void AddBrush(BrushItemView item)
    {
        // Puts the item under the row's object, where the horizontal layout arranges it.
        item.SetParent(Object);
        _brushes.Add(item);
    }

    public void Despawn()
    {
        _brushes.ForEach(item => item.Despawn());
        // Without this a reused row would despawn the items of its earlier use again.
        _brushes.Clear();
    }
}
