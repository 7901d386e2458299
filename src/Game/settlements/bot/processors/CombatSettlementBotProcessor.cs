/*
 * Weighs a settlement's idle warriors against each hostile, inhabited settlement and raids by
 * chance. The enemies are visited from the least to the most hated, with a separate draw for each.
 * Warriors sent on a raid leave the list that all raids of the pass share, so later enemies face
 * only those who remain. The force itself is measured once, before the first order, and is not
 * lowered by the raids.
 */
using Core.Utils;
using Core.Utils.Pool;
using Game.Ai;
using Islewright.Settlements.Bot.Workers;
using Islewright.Settlements.Core;
using Islewright.Settlements.Core.Territory;
using Islewright.Settlements.Support.Diplomacy;
using Islewright.Units.Actions;
using Islewright.Units.State;

namespace Islewright.Settlements.Bot.Processors;

/// <summary>Sends warriors against hostile settlements, the more readily the stronger it is than they are.</summary>
public sealed class CombatSettlementBotProcessor(
    SettlementContext settlements, ISettlementDiplomaticService diplomacy, ISettlementUnitCache unitCache,
    ISettlementGridService gridService, IActionLibrary actionLibrary, IRandomProvider random)
    : ASettlementBotProcessor, ICombatSettlementBotProcessor
{
    private const int ForcePerIdleWarrior = 2;
    private const float AttackChancePerAttitude = 0.1f;
    private const float MinRaidShare = 0.4f;
    private const float MaxRaidShare = 0.75f;

    protected override void InternalExecute(SettlementBotContext context)
    {
        var force = GetWarriorForce(context.SettlementUid);
        using var warriors = ListPool<GameEntity>.Instance.Obtain();
        foreach (var warrior in unitCache.GetUnitsWithType(context.SettlementUid, EUnitType.Warrior))
        {
            if (SettlerOrders.CanTakeOrders(warrior))
                warriors.List.Add(warrior);
        }

        using var enemies = ListPool<UnitAttitude<Uid>>.Instance.Obtain();
        FindEnemies(context.SettlementUid, enemies.List);
        foreach (var (enemy, attitude) in enemies.List)
        {
            // Infinite for an enemy whose people are all busy elsewhere, which is therefore always attacked.
            var chance = (float)force / GetDefenceForce(enemy) * MathF.Abs(attitude * AttackChancePerAttitude);
            // Force 6 against defence 4 at attitude -5 gives 6 / 4 * 0.5 = 0.75, so a draw above
            // 0.75 spares the enemy this pass.
            if (random.Value > chance)
                continue;

            // Rounding up lets even one idle warrior raid: 0.4 * 2 = 0.8 becomes 1. Raid stops
            // earlier when the list runs out.
            var size = Maths.CeilToInt(random.Range(MinRaidShare, MaxRaidShare) * force);
            Raid(enemy, warriors.List, size);
        }
    }

    /// <summary>The least hated first; equally hated ones keep the order in which diplomacy lists them.</summary>
    private void FindEnemies(Uid settlementUid, List<UnitAttitude<Uid>> enemies)
    {
        diplomacy.GetAttitudes(settlementUid, enemies);
        // Slides the entries to keep to the front of the same list, so their order survives and
        // the rest can be cut off as one tail.
        var kept = 0;
        for (var i = 0; i < enemies.Count; i++)
        {
            var other = enemies[i];
            if (other.Attitude < 0f && settlements.GetEntityWithUid(other.Unit)?.IsInhabited() == true)
                enemies[kept++] = other;
        }

        enemies.RemoveRange(kept, enemies.Count - kept);

        // An insertion sort, because it is stable and the settlements are few.
        for (var i = 1; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            var j = i;
            // The strict comparison leaves equals in place. Attitudes -5, -2, -5 become -2, -5,
            // -5, with the two -5 in their former order.
            for (; j > 0 && enemies[j - 1].Attitude < enemy.Attitude; j--)
                enemies[j] = enemies[j - 1];
            enemies[j] = enemy;
        }
    }

    /// <summary>
    /// A counted worker adds 1 and an idle warrior 2, so one such warrior and three workers defend
    /// with 5.
    /// </summary>
    private int GetDefenceForce(Uid settlementUid) =>
        GetWarriorForce(settlementUid) + unitCache.GetSettlementUnitsCount(settlementUid, EUnitType.Worker);

    /// <summary>
    /// Warriors who already have an action add nothing, whether the settlement attacks or defends.
    /// </summary>
    private int GetWarriorForce(Uid settlementUid)
    {
        var force = 0;
        foreach (var warrior in unitCache.GetUnitsWithType(settlementUid, EUnitType.Warrior))
        {
            if (!warrior.hasAction)
                force += ForcePerIdleWarrior;
        }

        return force;
    }

    private void Raid(Uid enemy, List<GameEntity> warriors, int size)
    {
        // Leaving before the loop keeps the warriors in the list for the next enemy when this one
        // has no grid or no point to go to.
        if (settlements.GetEntityWithUid(enemy) is not { hasGrid: true } target
            || gridService.GetRandomPoint(target.grid) is null)
            return;

        for (; size > 0 && warriors.Count > 0; size--)
        {
            var index = random.Range(warriors.Count);
            var warrior = warriors[index];
            // Taken out at once, so that no warrior is drawn twice. The swap disturbs the order,
            // which a random pick doesn't need.
            warriors.RemoveAtWithSwap(index);

            // The subscription ends with the order.
            warrior.ReplaceWork(actionLibrary.Get(EActionType.AttackEnemySettlement)).BeginWork
                .Subscribe(_ => warrior.ReplaceTarget(enemy, ETaskType.Attacking, ETargetType.SettlementUid));
        }
    }
}
