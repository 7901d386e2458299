using Islewright.Settlements.Core;
using Islewright.Settlements.Core.Territory;
using Islewright.Settlements.Support.Diplomacy;
using Islewright.Units.Config;
using Islewright.Units.Cooldowns;
using Islewright.Units.Passability;
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Settlement;

/// <summary>
/// How far a march has come: the fewest steps to the enemy's territory that the warrior has stood at, and since when.
/// </summary>
public readonly record struct Headway(Uid Target, int Best, float Since)
{
    /// <summary>Steps that a march must gain on its best to count as coming nearer.</summary>
    public const int Gain = 8;

    /// <summary>Seconds that a march may go without coming nearer or fighting before it is given up.</summary>
    public const float Patience = 30f;

    /// <summary>
    /// The march's headway after this leg, or none when it is to be given up: at once when no way leads to the enemy, and
    /// after <see cref="Patience"/> without coming <see cref="Gain"/> steps nearer, or a blow struck or taken.
    /// </summary>
    public static Headway? Judge(Headway? last, Uid target, int? steps, bool fought, float now)
    {
        if (steps is not { } here)
            return null;

        if (last is not { } was || was.Target != target || fought || here <= was.Best - Gain)
            return new Headway(target, here, now);

        return now - was.Since < Patience ? was : null;
    }
}

/// <summary>
/// The marches under way, and those just given up, whose orders end as their work ends. An order that took itself off the
/// brain in the middle of its run would end nothing that had failed before it; a march is called again and again, and the
/// warrior would never get back to, say, a meal that it once could not have.
/// </summary>
public sealed class Marches
{
    private readonly Dictionary<Uid, Headway> _headways = [];
    private readonly HashSet<Uid> _givenUp = [];
    private float _nextSweep;

    public Headway? Of(Uid warrior) => _headways.TryGetValue(warrior, out var headway) ? headway : null;

    public void Went(Uid warrior, Headway headway) => _headways[warrior] = headway;

    public void GiveUp(Uid warrior)
    {
        _headways.Remove(warrior);
        _givenUp.Add(warrior);
    }

    /// <summary>Whether the warrior gave its march up, which then needs no telling again.</summary>
    public bool TakeGivenUp(Uid warrior) => _givenUp.Remove(warrior);

    /// <summary>Forgets the marches that have gone unjudged for longer than their patience: they have ended.</summary>
    public void Sweep(float now)
    {
        if (now < _nextSweep)
            return;

        _nextSweep = now + Headway.Patience;
        foreach (var (uid, headway) in _headways)
        {
            if (now - headway.Since > 2 * Headway.Patience)
                _headways.Remove(uid);
        }
    }
}

/// <summary>
/// Holds when a march is over: the warrior gives it up, and its order ends with this run of it. A warrior sent against a
/// town that no way leads to marches on the nearest hostile town that one does instead, or gives the order up before it
/// takes a step when there is none. A march that has stopped coming nearer, such as one at a shore that only leads round a
/// bay, is given up, and the warrior stays at home for a while so that its town does not send it to the same shore.
/// </summary>
public sealed class MarchIsOverConditionTask(
    SettlementContext settlements,
    ISettlementDiplomaticService diplomacy,
    ITerritoryReach reach,
    Marches marches,
    ICooldownService cooldowns,
    IMovingLayersDatabase movingLayers,
    IAnimalSettingsDatabase unitSettings,
    ITimeProvider time) : AConditionTask
{
    /// <summary>Seconds at home after a march that stopped coming nearer.</summary>
    public const float Rest = 120f;

    private readonly List<UnitAttitude<Uid>> _attitudes = [];

    public override string Name => "march is over condition";

    protected override bool Condition(GameEntity entity)
    {
        var uid = entity.uid.Value;
        var now = time.Time;
        marches.Sweep(now);

        // A town that is gone or deserted ends the order in the leaf that heads for it.
        if (!entity.hasTarget || settlements.GetEntityWithUid(entity.target.Uid) is not { hasGrid: true } enemy || !enemy.IsInhabited())
            return false;

        int? steps = null;
        var resting = cooldowns.HasCooldown(uid, ECooldownType.March);
        if (!resting)
        {
            var layers = movingLayers.Get(unitSettings.Get(entity.objectType.Value).MoveType);
            steps = StepsTo(enemy, layers, entity);
            if (steps is null && NearestReachableEnemy(entity, layers) is var (other, otherSteps))
            {
                entity.ReplaceTarget(other.uid.Value, ETaskType.Attacking, ETargetType.SettlementUid);
                (enemy, steps) = (other, otherSteps);
            }
        }

        if (Headway.Judge(marches.Of(uid), enemy.uid.Value, steps, Fought(uid), now) is { } headway)
        {
            marches.Went(uid, headway);
            return false;
        }

        marches.GiveUp(uid);
        if (steps is not null)
            cooldowns.ReplaceCooldown(uid, ECooldownType.March, Rest);
        return true;
    }

    private int? StepsTo(SettlementEntity enemy, MovingLayersVo layers, GameEntity warrior) =>
        reach.StepsTo(enemy.uid.Value, enemy.grid, layers, warrior.mapPosition.Value);

    /// <summary>The hostile town with the fewest steps to it, as the warrior's own town sees them; the first listed of equals.</summary>
    private (SettlementEntity Town, int Steps)? NearestReachableEnemy(GameEntity warrior, MovingLayersVo layers)
    {
        if (!warrior.hasSettlement)
            return null;

        _attitudes.Clear();
        diplomacy.GetAttitudes(warrior.settlement.Uid, _attitudes);
        (SettlementEntity Town, int Steps)? nearest = null;
        foreach (var (other, attitude) in _attitudes)
        {
            if (attitude >= 0f || settlements.GetEntityWithUid(other) is not { hasGrid: true } town || !town.IsInhabited())
                continue;

            if (StepsTo(town, layers, warrior) is { } steps && (nearest is null || steps < nearest.Value.Steps))
                nearest = (town, steps);
        }

        return nearest;
    }

    // A strike winds up and pauses on the attack timer, and a blow taken starts the wait before healing.
    private bool Fought(Uid uid) =>
        cooldowns.HasCooldown(uid, ECooldownType.Attack) || cooldowns.HasCooldown(uid, ECooldownType.Regeneration);
}
