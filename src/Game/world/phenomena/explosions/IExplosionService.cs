namespace Islewright.World.Phenomena.Explosions;

/// <summary>The processors get each tile or object with a power that falls from 1 at the centre to 0 on the rim.</summary>
public readonly record struct ExplosionData(
    Vector2Short Position,
    int Radius,
    Action<MapEntity, float> TileProcessor,
    Action<GameEntity, float> ObjectProcessor,
    Action? OnExplosion = null);

/// <summary>Visits a disc of tiles, each before the objects on it, at once or when the requests are executed.</summary>
public interface IExplosionService : IRequestable<ExplosionData>, IRequestable, IResetable
{
    void Explode(
        Vector2Short center, int radius, Action<MapEntity, float> tileProcessor, Action<GameEntity, float> objectProcessor);

    void Explode(ExplosionData data);
}
