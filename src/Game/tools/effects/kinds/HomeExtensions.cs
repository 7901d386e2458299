namespace Islewright.Tools.Effects.Kinds;

public static class HomeExtensions
{
    /// <summary>The owner's settlement. A corpse or a ruin may still name one that has been dissolved.</summary>
    public static SettlementEntity? GetHomeOf(this SettlementContext settlements, GameEntity owner) =>
        owner.hasSettlement ? settlements.GetEntityWithUid(owner.settlement.Uid) : null;
}
