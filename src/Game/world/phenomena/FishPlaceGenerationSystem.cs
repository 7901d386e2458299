/*
 * Stocks the sea through the fish place service, which holds the places. Initialize clears it,
 * then adopts the places of a loaded map or tries to create the first ones. After that, each
 * interval drops expired places and makes at most one attempt at a new one.
 */
using Islewright.Settlements.Buildings.Sea;

namespace Ecs.Game.Systems;

/// <summary>Keeps the sea stocked with fish places. The game does not register it, because nobody fishes yet.</summary>
[Ignore]
public sealed class FishPlaceGenerationSystem(
    GameContext game, IMap map, IFishPlaceService fishPlaces, ITimeProvider timeProvider)
    : IntervalExecuteSystem(timeProvider, 1f), IResetable
{
    private const int MaxAttempts = 40;

    /// <summary>
    /// Whole-number division, so a map smaller than one share has a target of 0.
    /// </summary>
    private int TargetCount => map.RectPoints.GetArea() / ConstantValues.TILES_PER_FISHING_PLACE;

    public override void Initialize()
    {
        base.Initialize();
        fishPlaces.Clear();
        if (map.IsLoaded)
            AdoptLoadedPlaces();
        else
            PlaceFirstPlaces();
    }

    public void Reset() => fishPlaces.Clear();

    protected override void UpdateInterval()
    {
        // Expired places go first, so that they no longer count against the target below.
        fishPlaces.ClearExpiredFishPlaces();
        if (fishPlaces.Count <= TargetCount)
            fishPlaces.TryPlaceFishPlace(out _);
    }

    private void AdoptLoadedPlaces()
    {
        foreach (var building in game.GetGroup(GameMatcher.Building))
        {
            if (building.objectType.Value == EObjectType.FishPlace)
                fishPlaces.AddFishPlace(building);
        }
    }

    private void PlaceFirstPlaces()
    {
        var attempts = 0;
        // Tries at least once, even with a target of 0, and gives up after 40 attempts when places
        // cannot be found.
        do
            fishPlaces.TryPlaceFishPlace(out _);
        while (++attempts < MaxAttempts && fishPlaces.Count < TargetCount);
    }
}
