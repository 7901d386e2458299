using Islewright.Tools.Effects;

namespace Islewright.World.Statistics;

/// <summary>Who counts as what in the world's statistics.</summary>
public static class Census
{
    public static bool IsPerson(GameEntity entity) => entity.isUnit && entity.hasObjectType && IsHuman(entity);

    public static bool IsAnimal(GameEntity entity) => entity.isAnimal && entity.hasObjectType && !IsHuman(entity);

    /// <summary>Plants catch the plague too, but only creatures are counted.</summary>
    public static bool IsInfection(EffectEntity effect, GameContext game) =>
        effect is { isApplied: true, hasEffectType: true, effectType.Value: EEffectType.Plague }
        && game.GetEntityWithUid(effect.owner.Uid) is { isUnit: true };

    private static bool IsHuman(GameEntity entity) => entity.objectType.Value is EObjectType.Human or EObjectType.HumanWarrior;
}
