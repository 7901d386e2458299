/*
 * Saves which settlement a game entity belongs to, as an identifier instead of a reference, with
 * null for none.
 */
using Ecs.Access;

namespace Ecs.Game.Components;

public interface ISettlementProperty : IProperty
{
    Uid? Settlement { get; set; }
}

public sealed class SettlementPropertyAccess : IPropertyAccess<GameEntity, ISettlementProperty>
{
    public void SetObjectValue(GameEntity obj, ISettlementProperty property)
    {
        // Only the identifier is set; this bridge does not look up the settlement or check that it
        // exists.
        if (property.Settlement is { } value)
            obj.ReplaceSettlement(value);
    }

    public void SetPropertyValue(GameEntity obj, ISettlementProperty property)
    {
        if (obj.hasSettlement)
            property.Settlement = obj.settlement.Uid;
    }

    public void Reset(ISettlementProperty property) => property.Settlement = null;
}
