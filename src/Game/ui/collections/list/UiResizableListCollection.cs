using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Collections.List;

public class UiResizableListCollection<TView> : UiListCollectionBase<TView>, IUiResizableListCollectionBase<TView>
    where TView : class, IUiView
{
    /// <summary>Grows at the end; shrinks by the oldest views.</summary>
    public void Resize(int size)
    {
        while (Count < size)
            Produce();
        while (Count > size)
            RemoveAt(0);
    }
}
