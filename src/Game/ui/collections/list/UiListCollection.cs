/*
 * A list whose views need no data: Create makes one, shows it and adds it at the end.
 */
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Collections.List;

public class UiListCollection<TView>
    : UiListCollectionBase<TView>, IUiCollection<TView>
    where TView : class, IUiView
{
    public TView Create() => Produce();
}
