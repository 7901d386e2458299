/*
 * Passes the calls on to the given IUiFilter, where ids add up until dropped.
 */
namespace Islewright.Ui.Framework.Filter;

public sealed class UiFilterManager(IUiFilter filter)
{
    public void SetFilter(List<int> objectIds) => filter.SetFilter(objectIds);

    public void DropFilter() => filter.DropFilter();
}
