namespace Islewright.Settlements.Core.Systems;

/// <summary>Reacts to buildings or settlers together with their settlement, and skips those whose settlement is gone.</summary>
public abstract class ASettlementMemberSystem(GameContext game, SettlementContext settlements)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected sealed override void Execute(List<GameEntity> entities)
    {
        foreach (var member in entities)
        {
            if (member.hasSettlement && settlements.GetEntityWithUid(member.settlement.Uid) is { } settlement)
                Execute(member, settlement);
        }
    }

    protected abstract void Execute(GameEntity member, SettlementEntity settlement);
}
