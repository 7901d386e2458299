namespace Islewright.Units.Creation;

/// <summary>What happens to a newborn unit of one type. A unit loaded from a save has been through it already.</summary>
public interface IUnitSpawnStrategy
{
    EObjectType Type { get; }

    void Execute(GameEntity entity);
}
