namespace Game.Services.Vision;

public interface IVisionService
{
    /// <summary>An empty vision for a new unit, which forgets whatever leaves the world.</summary>
    VisionContext CreateVision();

    /// <summary>Has the entity look around at the next <see cref="Update"/>, once however often it asks.</summary>
    void RequestUpdate(GameEntity entity);

    /// <summary>Drops the request of an entity that leaves the world, and empties its vision.</summary>
    void RemoveRequest(GameEntity entity);

    /// <summary>Makes one viewer forget the units and plants of the list.</summary>
    void RemoveVisibleEntities(GameEntity currentEntity, List<GameEntity> entities);

    /// <summary>The same for every viewer, each of which forgets them before anyone next reads its vision.</summary>
    void RemoveVisibleEntities(List<GameEntity> entities);

    void Update();
}
