/*
 * Saves the race of a settlement as a plain enum value, so the record cannot say that it is
 * missing.
 */
using Ecs.Access;
using Islewright.Settlements.Core;

namespace Ecs.Settlement.Components;

public interface IRaceProperty : IProperty
{
    ERaceType Race { get; set; }
}

public sealed class RacePropertyAccess : IPropertyAccess<SettlementEntity, IRaceProperty>
{
    public void SetObjectValue(SettlementEntity obj, IRaceProperty property) => obj.ReplaceRace(property.Race);

    public void SetPropertyValue(SettlementEntity obj, IRaceProperty property)
    {
        if (obj.hasRace)
            property.Race = obj.race.Value;
    }

    /// <summary>
    /// This is also the fallback: a settlement without a race loads as Human.
    /// </summary>
    public void Reset(IRaceProperty property) => property.Race = ERaceType.Human;
}
