/*
 * Keeps a list of one owner's item stacks while a window is open. OnShow lists what the owner has
 * and then listens for items that come to it; OnHide undoes both. Subclasses only say whose items
 * to list, through GetTargetUid.
 */
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Panels;

namespace Islewright.Ui.Inspection.Resources;

public interface IResourceInformationHandler : IPanelHandler<ResourcesInformationView>
{
    void OnShow();

    void OnHide();
}

/// <summary>Lists the item stacks of one owner, and those that it gains while the list is shown.</summary>
public abstract class AResourceInformationHandler(InputContext input, ItemContext items)
    : APanelHandler<ResourcesInformationView>, IResourceInformationHandler, IItemOwnerListener
{
    private ItemEntity? _listenerEntity;
    private IDisposable? _despawns;
    private Uid _targetUid;

    private UiResourceInformationPooledCollection Collection => View.ResourcesInformationCollection;

    public void OnShow()
    {
        // The listener sits on an entity of its own because it must hear about items that are not
        // known yet; OnOwner then filters by owner.
        _listenerEntity = items.CreateEntity();
        _listenerEntity.AddItemOwnerListener(this);
        _targetUid = GetTargetUid(input);
        var owned = items.GetEntitiesWithOwner(_targetUid);
        // Sorting by type gives a steady order on opening. Items gained later are added as they
        // come and are not sorted in.
        foreach (var item in owned.OrderBy(item => item.hasItemType ? item.itemType.Value : default))
            List(item);

        Recount();
        _despawns = Collection.OnItemDespawn.Subscribe(_ => Recount());
    }

    public void OnHide()
    {
        // The despawn subscription ends first, so clearing the list below does not cause a recount
        // for each item. The null checks let a window hide that never got as far as OnShow.
        _despawns?.Dispose();
        _listenerEntity?.Destroy();
        _listenerEntity = null;
        _targetUid = Uid.Empty;
        Collection.Clear();
    }

    public void OnOwner(ItemEntity entity, Uid uid)
    {
        // An item made in the frame in which the list opened was found then, and is announced now.
        if (uid != _targetUid || Collection.Any(view => view.Entity == entity))
            return;

        List(entity);
        Recount();
    }

    protected abstract Uid GetTargetUid(InputContext inputContext);

    private void List(ItemEntity item) => Collection.Create().Link(item, items);

    private void Recount()
    {
        var hasResources = Collection.Count > 0;
        View.ResourcesLabel.Enabled = !hasResources;
        View.ResourcesGroup.Padding = new Padding(
            ResourcesInformationView.HorizontalPadding, hasResources ? ResourcesInformationView.MinVerticalPadding : ResourcesInformationView.MaxVerticalPadding);
    }
}
