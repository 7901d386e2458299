namespace Game.Services.Vision;

public interface IVisionService
{
    /// <summary>Has the entity look around at the next <see cref="Update"/>, once however often it asks.</summary>
    void RequestUpdate(GameEntity entity);

    void RemoveRequest(GameEntity entity);

    /// <summary>Makes one viewer forget the units and plants of the list.</summary>
    void RemoveVisibleEntities(GameEntity currentEntity, List<GameEntity> entities);

    /// <summary>The same for many viewers, at a cost that a bomb among hundreds of units can afford.</summary>
    void RemoveVisibleEntities(ReadOnlySpan<GameEntity> viewers, List<GameEntity> entities);

    void Update();
}
