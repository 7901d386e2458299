/*
 * Infects a pig with plague until it loses health, then heals it and checks both its health and
 * the lifted plague.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;

namespace Tests.Integration.Game.Tools.Effects;

public sealed class HealingToolTest() : AToolTest((8, ETileType.GroundPlain))
{
    /// <summary>
    /// Searches the entities on each use and throws if no pig is left.
    /// </summary>
    private static GameEntity Pig => Entities.First(entity => Is(entity, EObjectType.Pig));

    [Fact]
    public void Healing_restores_a_plagued_pig_to_full_health_and_cures_it()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(Centre);
        Tool(EToolCategory.Destroy, EToolType.Plague);
        // The position is read again for each tap, because the pig can walk between them.
        for (var i = 0; i < 5; i++)
            Tap(GetUnitPosition());
        // Without this wait an unhurt pig would already pass the full health check below.
        WaitForCount("The plague has hurt the pig", 10f, 1, entity => entity.isUnit && entity.health.Value < entity.maxHealth.Value);

        Tool(EToolCategory.Unit, EToolType.Healing);
        Tap(GetUnitPosition());
        WaitForCount("The pig is back at full health", 10f, 1, entity => entity.isUnit && entity.health.Value == entity.maxHealth.Value);
        Assert.False(Has(Pig, EEffectType.Plague));
    }

    private static Vector2Short GetUnitPosition() => Pig.mapPosition.Value;
}
