using Game.Services.Vision;

namespace Islewright.Units.Actions.Weights;

/// <summary>A test of something seen. It is told who looks, so that one instance serves all units.</summary>
public delegate bool SightCondition(GameEntity viewer, GameEntity seen);

public interface IWeightHelpingService
{
    /// <summary>0 for a full unit and 1 for a starving one; hardly anything until the stomach is half empty.</summary>
    float GetNormalizedHungerWeight(GameEntity entity);

    bool HasEntityInVision(GameEntity entity, EVisibleObjectGroup group, SightCondition condition);

    /// <summary>Whether the unit sees a tile of a type in the mask.</summary>
    bool HasTileInVision(GameEntity entity, int typeMask);
}
