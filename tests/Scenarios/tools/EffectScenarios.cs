/*
 * Applies effects to pigs on a small world of GroundPlain and polls their health, effects and
 * kills until the wanted state shows. Both scenarios put the pigs down at the centre first. Since
 * a pig can walk off, the healing scenario reads its position again before each later tap.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;

namespace Tests.Integration.Game.Tools.Effects;

public sealed class HealingToolTest() : AToolTest((8, ETileType.GroundPlain))
{
    /// <summary>
    /// Searches anew at each read and throws if there is no pig, so one must have been put down
    /// before.
    /// </summary>
    private static GameEntity Pig => Entities.First(entity => Is(entity, EObjectType.Pig));

    [Fact]
    public void HealingTool_Test()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(Centre);
        Tool(EToolCategory.Destroy, EToolType.Plague);
        for (var i = 0; i < 5; i++)
            Tap(GetUnitPosition());
        WaitForCount("Damage", 10f, 1, entity => entity.isUnit && entity.health.Value < entity.maxHealth.Value);

        Tool(EToolCategory.Unit, EToolType.Healing);
        Tap(GetUnitPosition());
        // Full health proves the healing only because the wait above has already seen the pig
        // below its maximum.
        WaitForCount("Healing", 10f, 1, entity => entity.isUnit && entity.health.Value == entity.maxHealth.Value);
        Assert.False(Has(Pig, EEffectType.Plague));
    }

    private static Vector2Short GetUnitPosition() => Pig.mapPosition.Value;
}

public sealed class MadnessToolTest() : AToolTest((8, ETileType.GroundPlain))
{
    [Fact]
    public void MadnessTool_Test()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(Centre, times: 3);
        Tool(EToolType.Madness);
        Tap(Centre);
        // All three must be mad at the same time, so that none is left out of the fight.
        WaitForCount("Was madness applied", 10f, 3, entity => entity.isUnit && Has(entity, EEffectType.Madness));

        // Starving would also leave one of them the last, but without a kill.
        WaitForCount("Last pig standing", TimeLimit, 1, entity => entity is { isUnit: true, isDead: false });
        Assert.Contains(Entities, entity => entity.isUnit && entity.kills.Value > 0);
    }
}
