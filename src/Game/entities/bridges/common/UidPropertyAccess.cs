/*
 * Saves an entity's identifier and, on loading, also takes it out of circulation.
 */
using Ecs.Access;

namespace Ecs.Common.Components;

public interface IUidProperty : IProperty
{
    Uid Uid { get; set; }
}

public sealed class UidPropertyAccess : IPropertyAccess<IUidEntity, IUidProperty>
{
    public void SetObjectValue(IUidEntity obj, IUidProperty property)
    {
        // Without this, an entity made after the load could get the same identifier and clash in
        // the primary index.
        UidGenerator.Reserve(property.Uid);
        obj.ReplaceUid(property.Uid);
    }

    public void SetPropertyValue(IUidEntity obj, IUidProperty property) => property.Uid = obj.uid.Value;

    public void Reset(IUidProperty property) => property.Uid = Uid.Empty;
}
