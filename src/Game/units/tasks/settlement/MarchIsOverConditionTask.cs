using Game.Ai.Tasks.Impls.Fighting;
using Islewright.Settlements.Core;
using Islewright.Settlements.Core.Territory;
using Islewright.Units.Config;
using Islewright.Units.Cooldowns;
using Islewright.Units.Passability;

namespace Game.Ai.Tasks.Impls.Settlement;

/// <summary>
/// Holds when a march is over: the warrior gives it up, and its order ends with this run of it. A warrior sent against a
/// town that no way leads to gives the order up before it takes a step. A march that has stopped coming nearer, such as one
/// at a shore that only leads round a bay, or one that has gone on too long without a fight, is given up, and the warrior
/// declines to march on that town for a while, so that its town does not send it to the same shore again and again.
/// </summary>
public sealed class MarchIsOverConditionTask(
    SettlementContext settlements,
    ITerritoryReach reach,
    Marches marches,
    ICooldownService cooldowns,
    IMovingLayersDatabase movingLayers,
    IAnimalSettingsDatabase unitSettings,
    ITimeProvider time) : AConditionTask
{
    /// <summary>Seconds for which a warrior declines the town of a march that came to nothing.</summary>
    public const float Rest = 120f;

    public override string Name => "march is over condition";

    protected override bool Condition(GameEntity entity)
    {
        var uid = entity.uid.Value;
        var now = time.Time;
        marches.Sweep(now);

        // A town that is gone or deserted ends the order in the leaf that heads for it.
        if (!entity.hasTarget || settlements.GetEntityWithUid(entity.target.Uid) is not { hasGrid: true } enemy || !enemy.IsInhabited())
            return false;

        var town = enemy.uid.Value;
        if (marches.Declines(uid, town, now))
        {
            marches.GiveUp(uid, town, now, null);
            return true;
        }

        var layers = movingLayers.Get(unitSettings.Get(entity.objectType.Value).MoveType);
        var steps = reach.StepsTo(town, enemy.grid, layers, entity.mapPosition.Value);
        if (Headway.Judge(marches.Of(uid, now), town, steps, Fought(uid, now), now) is { } headway)
        {
            marches.Went(uid, headway);
            return false;
        }

        marches.GiveUp(uid, town, now, steps is null ? null : now + Rest);
        return true;
    }

    // A blow taken starts the wait before healing, and a blow struck the pause after it, which outlasts a wind-up: a warrior
    // that only winds up again and again at townsfolk who run from it fights nobody.
    private bool Fought(Uid uid, float now) =>
        cooldowns.HasCooldown(uid, ECooldownType.Regeneration)
        || cooldowns.TryGetExceedTime(uid, ECooldownType.Attack, out var pausedUntil) && pausedUntil - now > InitAttackTask.WindUp;
}
