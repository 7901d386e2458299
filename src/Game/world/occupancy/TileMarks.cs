namespace Islewright.World.Occupancy;

/// <summary>
/// By slot, what <see cref="UpdateMapPositionSystem"/> notes of each entity as its position is set: the tile that its map
/// position held when last set, and its mark in the running pass, side by side. Read at every step of every walker, the
/// record was the miss that a step waited on most; held apart from the system, the walk can fetch it ahead, as it does the
/// walker itself.
/// </summary>
public sealed class TileMarks
{
    private Mark[] _bySlot = [];

    [Flags]
    internal enum State : byte
    {
        Unsettled = 1,
        Held = 2,
    }

    internal Mark[] BySlot => _bySlot;

    /// <summary>Starts fetching the entity's record into the cache, for a change of its position that comes a little later.</summary>
    public void Fetch(GameEntity entity)
    {
        if (entity.Slot < _bySlot.Length)
            CacheHint.FetchElement(ref _bySlot[entity.Slot]);
    }

    internal ref Mark Of(int slot)
    {
        if (slot >= _bySlot.Length)
            Array.Resize(ref _bySlot, Math.Max(64, slot * 2));
        return ref _bySlot[slot];
    }

    internal struct Mark
    {
        /// <summary>The pass that the rest of the mark belongs to.</summary>
        public int Pass;

        /// <summary>The entity's place among the first changes of the pass.</summary>
        public int Order;

        /// <summary>What the entity's map position held when last set; read only for an entity that holds one.</summary>
        public Vector2Short Tile;

        public State State;
    }
}
