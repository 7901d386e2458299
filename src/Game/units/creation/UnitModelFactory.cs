/*
 * Groups the model pools by unit type once, at construction, then spawns from the pool that the
 * entity's sprite index selects.
 */
using Islewright.World.Views.Units;

namespace Islewright.Units.Creation;

public interface IUnitModelFactory
{
    UnitModelView Create(GameEntity entity);
}

/// <summary>Picks one of the looks of the unit's type. The choice is stored, so that it survives a save.</summary>
public sealed class UnitModelFactory(List<IUnitModelViewPool> pools, IRandomProvider random) : IUnitModelFactory
{
    /// <summary>
    /// Sorted by Index, because a sprite index is used as a position in this array, not compared
    /// with the pool's Index.
    /// </summary>
    private readonly Dictionary<EObjectType, IUnitModelViewPool[]> _pools = pools
        .GroupBy(pool => pool.Type)
        .ToDictionary(looks => looks.Key, looks => looks.OrderBy(pool => pool.Index).ToArray());

    public UnitModelView Create(GameEntity entity)
    {
        var type = entity.objectType.Value;
        if (!_pools.TryGetValue(type, out var looks))
            throw new InvalidOperationException($"[{nameof(UnitModelFactory)}] No pool for object type {type}");
        if (looks.Length == 1)
            return looks[0].Spawn();

        // The cast turns a negative index into a huge number, so one comparison covers both ends:
        // with 3 looks, -1 and 3 are drawn anew while 2 is kept.
        if (!entity.hasSpriteIndex || (uint)entity.spriteIndex.Value >= looks.Length)
            entity.ReplaceSpriteIndex(random.Range(0, looks.Length));

        return looks[entity.spriteIndex.Value].Spawn();
    }
}
