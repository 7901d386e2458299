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

public sealed class StartItemsDatabase(StartItemsVo[] settings) : IStartItemsDatabase
{
    private const string File = "config/start-items.json";

    private readonly Dictionary<EObjectType, ItemVo[]> _items = settings.ToDictionary(entry => entry.Type, entry => entry.ItemVo);

    public static StartItemsDatabase Load(ContentLibrary content)
    {
        var living =
            Array.FindAll(Enum.GetValues<EObjectType>(), type => (int)type is > 0 and < ConstantValues.BUILDING_OBJECTS_SHIFT);
        return new StartItemsDatabase(content.Read<StartItemsVo[]>(File).OnePerKey(File, entry => entry.Type, living));
    }

    public ItemVo[] GetItems(EObjectType type) => _items.GetValueOrDefault(type)
        ?? throw new KeyNotFoundException($"[{nameof(StartItemsDatabase)}] No settings for object type {type}");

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
