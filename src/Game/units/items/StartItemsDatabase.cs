using Islewright.Engine.Storage;

namespace Islewright.Units.Items;

public sealed record StartItemsVo(EObjectType Type, ItemVo[] ItemVo);

/// <summary>What a new creature or plant holds, which is also what it yields when eaten or felled.</summary>
public interface IStartItemsDatabase
{
    /// <summary>The table's own array: pass it on, but do not change it.</summary>
    ItemVo[] GetItems(EObjectType type);

    ItemVo GetItemWithType(EObjectType type, EItemType itemType);
}

public sealed class StartItemsDatabase(StartItemsVo[] settings)
    : KeyedTable<EObjectType, StartItemsVo>(settings, Living), IStartItemsDatabase
{
    private static readonly EObjectType[] Living =
        Array.FindAll(Enum.GetValues<EObjectType>(), type => (int)type is > 0 and < ConstantValues.BUILDING_OBJECTS_SHIFT);

    public static StartItemsDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/start-items.json", entry => entry.Type, Living));

    public ItemVo[] GetItems(EObjectType type) => this[type].ItemVo;

    public ItemVo GetItemWithType(EObjectType type, EItemType itemType)
    {
        foreach (var item in GetItems(type))
        {
            if (item.type == itemType)
                return item;
        }

        throw new KeyNotFoundException($"[{nameof(StartItemsDatabase)}] No settings for item type {itemType}");
    }
}
