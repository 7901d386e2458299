/*
 * Recognises a pier by its object type alone, whatever its construction progress.
 */
namespace Islewright.Settlements.Buildings.Sea;

public interface IPierService
{
    bool IsPier(GameEntity entity);
}

public sealed class PierService : IPierService
{
    public bool IsPier(GameEntity entity) => entity.objectType.Value == EObjectType.WoodenPier;
}
