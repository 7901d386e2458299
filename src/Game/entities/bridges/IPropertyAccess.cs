namespace Ecs.Access;

/// <summary>One saved value of a save record.</summary>
public interface IProperty;

/// <summary>A save bridge: copies one component between an entity and a save record, and holds nothing itself.</summary>
public interface IPropertyAccess<in TObject, in TProperty> where TProperty : IProperty
{
    /// <summary>Record to entity.</summary>
    void SetObjectValue(TObject obj, TProperty property);

    /// <summary>Entity to record. The property keeps its value when the entity lacks the component.</summary>
    void SetPropertyValue(TObject obj, TProperty property);

    void Reset(TProperty property);
}
