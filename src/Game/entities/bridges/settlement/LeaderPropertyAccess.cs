/*
 * Saves the identifier of a settlement's leader, with Uid.Empty as the reset state.
 */
using Ecs.Access;

namespace Ecs.Settlement.Components;

public interface ILeaderProperty : IProperty
{
    Uid Leader { get; set; }
}

public sealed class LeaderPropertyAccess : IPropertyAccess<SettlementEntity, ILeaderProperty>
{
    /// <summary>
    /// Sets the component in any case: a settlement saved without a leader comes back with
    /// Uid.Empty as its leader.
    /// </summary>
    public void SetObjectValue(SettlementEntity obj, ILeaderProperty property) => obj.ReplaceLeader(property.Leader);

    public void SetPropertyValue(SettlementEntity obj, ILeaderProperty property)
    {
        if (obj.hasLeader)
            property.Leader = obj.leader.Uid;
    }

    public void Reset(ILeaderProperty property) => property.Leader = Uid.Empty;
}
