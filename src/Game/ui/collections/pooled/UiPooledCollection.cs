/*
 * A pooled collection whose views need no data: Create reuses a waiting view or, with none
 * waiting, makes a new one.
 */
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Collections.Pooled;

public class UiPooledCollection<TView>
    : UiPooledCollectionBase<TView>, IUiCollection<TView>
    where TView : class, IUiView
{
    public TView Create() => Produce();
}
