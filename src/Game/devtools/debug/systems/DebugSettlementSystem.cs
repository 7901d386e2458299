/*
 * Adds wood to each settlement when J goes down, addressing the settlements by their uid.
 */
using Islewright.Engine.Input;
using Islewright.Units.Items;

namespace Islewright.Devtools.Debug.Systems;

/// <summary>J gives every settlement wood.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 170)]
[DebugSystem]
public sealed class DebugSettlementSystem(InputState input, SettlementContext settlements, IItemService itemService)
    : IExecuteSystem
{
    private readonly Group<SettlementEntity> _settlements = settlements.GetGroup(SettlementMatcher.Uid);
    /// <summary>
    /// Each settlement is given 5 wood per press, and the same array is passed every time.
    /// </summary>
    private readonly ItemVo[] _items = [new(EItemType.Wood, 5)];

    public void Execute()
    {
        if (!input.WentDown(Engine.Input.Key.J))
            return;

        foreach (var settlement in _settlements)
            itemService.AddItems(settlement.uid.Value, _items);
    }
}
