/*
 * Shows one item stack as an icon and a count, and follows the item's amount, type and
 * destruction. The pool hands the view a despawn action, and linking it to an item registers the
 * listeners. Unlinking, on destruction or on hiding, ends the link, and InternalClear gives the
 * view back to its pool.
 */
using Core.Utils;
using Core.Utils.Pool;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Collections.Pooled;
using Islewright.Ui.Theme;
using Islewright.World.Views.Linking;

namespace Islewright.Ui.Inspection.Resources;

public sealed class UiResourceInformationPooledCollection : UiDespawnablePooledCollection<ItemInformationView>;

/// <summary>One stack of a settlement's stores. It leaves the list when its item is destroyed.</summary>
public sealed class ItemInformationView
    : LinkedUiView<ItemEntity>, IDespawnable, IItemDestroyedListener, IAmountListener, IItemTypeListener
{
    private Action? _despawn;

    public static Template<ItemInformationView> Template { get; } = new(nameof(ItemInformationView), root =>
    {
        var icon = root.UiRect().Child("Icon").Place(Anchor.Left, 24f, 0f, UiKit.LargeIconSize, UiKit.LargeIconSize);
        var count = root.UiRect().Child("Count").Fill(new Padding(90f, 0f, 0f, 0f));
        return root.Add(new ItemInformationView
        {
            Image = icon.Icon(),
            ItemCountText = count.Text(TextStyle.Value with { Size = 24f }, Anchor.Left),
        });
    });

    public required Label ItemCountText { get; init; }

    public required Image Image { get; init; }

    [Inject]
    private IItemIconsDatabase ItemIconsDatabase { get; init; } = null!;

    public void SetDespawn(Action despawn) => _despawn = despawn;

    public void OnAmount(ItemEntity entity, int value) => ItemCountText.Text = value.ToStringWithSuffix();

    public void OnItemType(ItemEntity entity, EItemType value) => Image.Sprite = ItemIconsDatabase.GetIcon(value);

    public void OnDestroyed(ItemEntity entity) => Unlink();

    protected override void Listen(ItemEntity entity)
    {
        entity.AddItemDestroyedListener(this);
        entity.AddAmountListener(this);
        entity.AddItemTypeListener(this);
        // The listeners report later changes only, so the present values are pushed once by hand.
        // A missing amount reads as 0, which also overwrites the count left by the view's last
        // item.
        OnAmount(entity, entity.hasAmount ? entity.amount.Value : 0);
        // Without a type this asks for None, which Load does not require an icon for, so the
        // sprite may become null.
        OnItemType(entity, entity.hasItemType ? entity.itemType.Value : EItemType.None);
    }

    protected override void Unlisten(ItemEntity entity)
    {
        entity.RemoveItemDestroyedListener(this);
        entity.RemoveAmountListener(this);
        entity.RemoveItemTypeListener(this);
    }

    protected override void InternalClear()
    {
        // The action is taken out and the field emptied before the call, so if despawning clears
        // this view again, the second pass finds null and does not return it twice.
        var despawn = _despawn;
        _despawn = null;
        despawn?.Invoke();
    }

    protected override void OnHide() => Unlink();
}
