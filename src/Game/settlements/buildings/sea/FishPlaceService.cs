/*
 * Puts fish places on random map cells and keeps a list of their expiry times and uids.
 * TryPlaceFishPlace creates the entity and hands it to AddFishPlace, which also takes entities
 * made elsewhere. Entries leave the list through ClearExpiredFishPlaces or, when the entity is
 * destroyed otherwise, through OnDestroyed.
 */
using Islewright.Settlements.Buildings.Placement;

namespace Islewright.Settlements.Buildings.Sea;

public sealed class FishPlaceService(
    GameContext game, ITimeProvider time, IMap map, IRandomProvider random, IBuildingPlacementService placement,
    PlacementBuilder.Factory builderFactory) : IFishPlaceService, IGameDestroyedListener
{
    /// <summary>
    /// The ground is the sole rule here; occupancy is not tested, and TryCreateBuilding destroys
    /// what stands on the cell.
    /// </summary>
    private readonly PlacementBuilder _builder = builderFactory.Create().IsSuitable();
    private readonly List<FishPlaceData> _fishPlaces = [];

    public int Count => _fishPlaces.Count;

    public bool TryPlaceFishPlace(out GameEntity? entity)
    {
        var cell = new Vector2Short(random.Range(map.RectPoints.width), random.Range(map.RectPoints.height));
        entity = placement.CanPlace(_builder, EObjectType.FishPlace, cell)
            ? placement.TryCreateBuilding(EObjectType.FishPlace, cell, isCompleted: true, level: 0)
            : null;
        if (entity is null)
            return false;

        AddFishPlace(entity);
        return true;
    }

    public void AddFishPlace(GameEntity entity)
    {
        entity.AddGameDestroyedListener(this);
        var lifetime = random.Range(ConstantValues.FISHING_PLACE_TIME_MIN, ConstantValues.FISHING_PLACE_TIME_MAX);
        _fishPlaces.Add(new FishPlaceData(time.Time + lifetime, entity.uid.Value));
    }

    public void ClearExpiredFishPlaces()
    {
        // FindAll returns a separate list, so removing from _fishPlaces inside the loop is
        // allowed.
        foreach (var expired in _fishPlaces.FindAll(place => time.Time >= place.Time))
        {
            _fishPlaces.Remove(expired);
            // An entity that is already gone is skipped, yet its entry has been dropped.
            game.GetEntityWithUid(expired.Target)?.isDestroyed = true;
        }
    }

    public void Clear() => _fishPlaces.Clear();

    public void OnDestroyed(GameEntity entity) => _fishPlaces.RemoveAll(place => place.Target == entity.uid.Value);

    /// <param name="Time">When the fish place expires.</param>
    private readonly record struct FishPlaceData(float Time, Uid Target);
}
