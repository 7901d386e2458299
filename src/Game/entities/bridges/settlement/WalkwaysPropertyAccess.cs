/*
 * Saves walkways as plain states and builds new Walkway objects from them on loading.
 */
using Ecs.Access;
using Islewright.Settlements.Core.Walkways;

namespace Ecs.Settlement.Components;

public interface IWalkwaysProperty : IProperty
{
    List<WalkwayState>? Walkways { get; set; }
}

public sealed class WalkwaysPropertyAccess : IPropertyAccess<SettlementEntity, IWalkwaysProperty>
{
    public void SetObjectValue(SettlementEntity obj, IWalkwaysProperty property)
    {
        // A missing list becomes an empty one, so a loaded settlement has the component in any
        // case.
        var states = property.Walkways ?? [];
        obj.ReplaceWalkways(
            states.ConvertAll(state => new Walkway(state.PlannedWalkwayCells, state.StartPointUid, state.EndPointUid)));
    }

    public void SetPropertyValue(SettlementEntity obj, IWalkwaysProperty property)
    {
        // ConvertAll makes a new list in the same order, so the record does not share the
        // settlement's own.
        if (obj.hasWalkways)
            property.Walkways = obj.walkways.Value.ConvertAll(walkway => walkway.GetState());
    }

    public void Reset(IWalkwaysProperty property) => property.Walkways = null;
}
