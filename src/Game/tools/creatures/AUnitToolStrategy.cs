using Islewright.Tools.Catalog;
using Islewright.Tools.Particles;
using Islewright.Tools.Usage;

namespace Islewright.Tools.Creatures;

/// <summary>Places one unit at the touched point, or shows a refusal where it could not stand.</summary>
public abstract class AUnitToolStrategy(UnitToolKit kit) : IUseToolStrategy
{
    public abstract EToolType Type { get; }

    protected abstract EObjectType UnitType { get; }

    public virtual void Use(Vector2 worldPoint)
    {
        var point = Vector2.Clamp(worldPoint, kit.Map.Rect.Min, kit.Map.Rect.Max);
        // The player may drop a creature into what it would never walk into.
        if (kit.Passability.CanStand(UnitType, point.ToVector2Short()))
            kit.Units.Spawn(UnitType, point, Spawned);
        else
            kit.Particles.Play(EParticleEffectType.Prohibited, point with { X = point.X + kit.Random.Value / 2f });
    }

    // Made once: a method group would make a delegate for every creature placed.
    private Action<GameEntity> Spawned => field ??= OnSpawn;

    public virtual void Stop()
    {
    }

    /// <summary>Holds the brain until the unit has landed; its view lets go when the fall has been played.</summary>
    protected virtual void OnSpawn(GameEntity unit) => unit.isBrainStopped = true;
}
