using Islewright.Ui.Collections.Pooled;

namespace Islewright.Ui.Hud.Tools;

public sealed class UiToolPooledCollection : UiPooledCollection<ToolItemView>
{
    // The grid goes by sibling order, which a reused item would otherwise keep from its last use.
    protected override void OnCreated(ToolItemView view)
    {
        base.OnCreated(view);
        view.SetOrder(0);
    }

    protected override void OnDespawn(ToolItemView view) => view.Clear();
}
