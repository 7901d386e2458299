namespace Game.Services.Vision;

/// <summary>
/// The lists of the visions that are read, lent from their first reading to their next look. Only a few looks are ever read,
/// and a list lent again soon after its return lies in the cache. Kept by room, so that a list is lent with room for all it
/// is to hold and never grows: grown, it would leave its old storage behind, and after a load a whole crowd fills at once.
/// </summary>
public sealed class VisionLists
{
    private const int LeastRoomBits = 2;
    private const int RoomClasses = 28;

    // By class: the lists of class k have room for at least four times two to the k entities.
    private readonly Stack<EntityList<GameEntity>>[] _spare = [.. Enumerable.Range(0, RoomClasses).Select(_ => new Stack<EntityList<GameEntity>>())];

    /// <summary>An empty list with room for at least <paramref name="count"/> entities.</summary>
    public EntityList<GameEntity> Lend(int count)
    {
        // The least room that fits first, so that the large lists are left for the crowds that need them.
        var least = RoomClassOf(count);
        for (var room = least; room < RoomClasses; room++)
        {
            if (_spare[room].TryPop(out var spare))
                return spare;
        }

        var list = new EntityList<GameEntity>();
        list.EnsureCapacity(1 << (least + LeastRoomBits));
        return list;
    }

    public void Return(EntityList<GameEntity> list)
    {
        list.Clear();
        // Rounded down, for a list that something grew past a power of two.
        var room = Math.Max(BitOperations.Log2((uint)list.Capacity) - LeastRoomBits, 0);
        _spare[Math.Min(room, RoomClasses - 1)].Push(list);
    }

    private static int RoomClassOf(int count) =>
        Math.Max(BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)count)) - LeastRoomBits, 0);
}
