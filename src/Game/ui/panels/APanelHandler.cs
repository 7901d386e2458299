/*
 * Keeps the view and layer for derived handlers, which must not use View before Initialize has set
 * it.
 */
using Islewright.Ui.Framework.Stack;


namespace Islewright.Ui.Panels;

public abstract class APanelHandler<TView> : IPanelHandler<TView>
{
    public TView View { get; private set; } = default!;

    protected EWindowLayer Layer { get; private set; }

    public virtual void Initialize(TView view, EWindowLayer layer) => (View, Layer) = (view, layer);
}
