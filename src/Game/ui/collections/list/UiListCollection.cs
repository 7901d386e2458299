using Islewright.Ui.Framework;

namespace Islewright.Ui.Collections;

public class UiListCollection<TView>
    : UiListCollectionBase<TView>, IUiCollection<TView>
    where TView : class, IUiView
{
    public TView Create() => Produce();
}
