using Ecs.Access;

namespace Ecs.Settlement.Components;

/// <summary>Which of the settlement colours this one wears.</summary>
[Settlement]
public sealed class MaterialIndexComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Material with index {Value}";

    public interface IMaterialIndexProperty : IProperty
    {
        int MaterialIndex { get; set; }
    }

    public sealed class MaterialIndexPropertyAccess : IPropertyAccess<SettlementEntity, IMaterialIndexProperty>
    {
        public void SetObjectValue(SettlementEntity obj, IMaterialIndexProperty property) =>
            obj.ReplaceMaterialIndex(property.MaterialIndex);

        public void SetPropertyValue(SettlementEntity obj, IMaterialIndexProperty property)
        {
            if (obj.hasMaterialIndex)
                property.MaterialIndex = obj.materialIndex.Value;
        }

        public void Reset(IMaterialIndexProperty property) => property.MaterialIndex = 0;
    }
}
