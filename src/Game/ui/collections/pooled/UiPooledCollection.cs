using Islewright.Ui.Framework;

namespace Islewright.Ui.Collections;

public class UiPooledCollection<TView>
    : UiPooledCollectionBase<TView>, IUiCollection<TView>
    where TView : class, IUiView
{
    public TView Create() => Produce();
}
