namespace Islewright.Units.Death;

/// <summary>What becomes of a dead unit of one type, other than a corpse.</summary>
public interface IUnitDeathStrategy
{
    EObjectType Type { get; }

    void Execute(GameEntity entity);
}
