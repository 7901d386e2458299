namespace Islewright.Settlements.Buildings.Sea;

/// <summary>Scatters short-lived shoals over the sea and keeps the list of the living ones.</summary>
public interface IFishPlaceService
{
    int Count { get; }

    /// <summary>Tries one random cell of the map.</summary>
    bool TryPlaceFishPlace(out GameEntity? entity);

    void AddFishPlace(GameEntity entity);

    void ClearExpiredFishPlaces();

    /// <summary>Forgets the fish places without destroying them.</summary>
    void Clear();
}
