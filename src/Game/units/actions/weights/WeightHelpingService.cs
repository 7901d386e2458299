/*
 * Answers the questions that actions ask when weighing: how hungry a unit is, and what its vision
 * holds.
 */
using Game.Services.Vision;

namespace Islewright.Units.Actions.Weights;

public sealed class WeightHelpingService : IWeightHelpingService
{
    public float GetNormalizedHungerWeight(GameEntity entity) => Urgency(entity.hunger.Value, entity.maxHunger.Value);

    /// <summary>The missing share of a reserve, to the fourth power.</summary>
    public static float Urgency(int value, int max)
    {
        // The cast keeps the division from being done in integers, and max must be above zero.
        // With 50 of 100 left the result is 0.0625; with 10 left, about 0.656.
        var missing = (float)(max - value) / max;
        return missing * missing * missing * missing;
    }

    public bool HasEntityInVision(GameEntity entity, EVisibleObjectGroup group, SightCondition condition) =>
        entity.vision.Value.Any(group, entity, condition);

    public bool HasTileInVision(GameEntity entity, int typeMask) => entity.vision.Value.VisibleTiles.AnyOf(typeMask);
}
