using Islewright.Engine.Storage;

namespace Islewright.Ui.Worlds.Selection;

public interface ISaveSlotsDatabase
{
    /// <summary>One entry a slot: whether the player may use it.</summary>
    bool[] SlotsUnlocked { get; }
}

public sealed record SaveSlotsDatabase(bool[] SlotsUnlocked) : ISaveSlotsDatabase
{
    public static SaveSlotsDatabase Load(ContentLibrary content) => content.Read<SaveSlotsDatabase>("config/save-slots.json");
}
