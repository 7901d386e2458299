/*
 * Maps item types to their sprites, read from a content file that is checked for gaps on loading,
 * so a missing icon stops the load instead of showing up later in a list.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Storage;

namespace Islewright.Ui.Inspection.Resources;

public interface IItemIconsDatabase
{
    Sprite? GetIcon(EItemType itemType);
}

public sealed record ItemIconVo(Sprite Sprite, EItemType ItemType);

public sealed record ItemIconsDatabase(ItemIconVo[] Icons) : IItemIconsDatabase
{
    private const string File = "config/item-icons.json";

    public static ItemIconsDatabase Load(ContentLibrary content)
    {
        var database = content.Read<ItemIconsDatabase>(File);
        foreach (var type in Enum.GetValues<EItemType>())
        {
            if (type != EItemType.None && database.GetIcon(type) is null)
                throw new ContentException(File, "icons", $"there is no icon for {type}");
        }
        return database;
    }

    /// <summary>
    /// The first match wins if a type is listed twice. After Load, null is still the answer for
    /// None if it has no entry.
    /// </summary>
    public Sprite? GetIcon(EItemType itemType) => Array.Find(Icons, icon => icon.ItemType == itemType)?.Sprite;
}
