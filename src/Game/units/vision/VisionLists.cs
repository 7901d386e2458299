namespace Game.Services.Vision;

/// <summary>
/// The lists of the visions that are read, lent from their first reading to their next look. Only a few looks are ever read,
/// and a list lent again soon after its return is still sized for a crowd and lies in the cache.
/// </summary>
public sealed class VisionLists
{
    private readonly Stack<EntityList<GameEntity>[]> _spare = [];

    /// <summary>An empty list for each <see cref="EVisibleObjectGroup"/>, by the group's value.</summary>
    public EntityList<GameEntity>[] Lend() =>
        _spare.TryPop(out var lists)
            ? lists
            : [.. Enumerable.Range(0, VisionContext.ObjectsCount).Select(_ => new EntityList<GameEntity>())];

    public void Return(EntityList<GameEntity>[] lists)
    {
        foreach (var list in lists)
            list.Clear();
        _spare.Push(lists);
    }
}
