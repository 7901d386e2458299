using Islewright.Units.Trees;

namespace Islewright.Units.Actions;

/// <summary>One thing a unit can want to do. A single instance serves every unit, so it keeps nothing about any.</summary>
public interface IAction
{
    EActionType Type { get; }

    /// <summary>For how many seconds a weight stays valid.</summary>
    float Cooldown { get; }

    /// <summary>How much the unit wants this now. Weights only order works: a negative one still runs as a last resort.</summary>
    float GetWeight(GameEntity entity);

    bool Begin(GameEntity entity);
    ETaskStatus Execute(GameEntity entity);
    bool End(GameEntity entity);
}
