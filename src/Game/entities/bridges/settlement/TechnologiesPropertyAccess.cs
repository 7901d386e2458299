using Ecs.Access;
using Islewright.Settlements.Support.Research;

namespace Ecs.Settlement.Components;

public interface ITechnologiesProperty : IProperty
{
    int[]? Technologies { get; set; }
}

public sealed class TechnologiesPropertyAccess : IPropertyAccess<SettlementEntity, ITechnologiesProperty>
{
    private static readonly int WordCount = Bits.GetArrayLength(Enum.GetValues<ETechnologyType>().Length, 32);

    public void SetObjectValue(SettlementEntity obj, ITechnologiesProperty property)
    {
        // A set that was saved empty, or before a technology was added, still needs a bit for each of them.
        var words = property.Technologies ?? [];
        if (words.Length < WordCount)
            Array.Resize(ref words, WordCount);
        obj.ReplaceTechnologies(new Bits(words));
    }

    public void SetPropertyValue(SettlementEntity obj, ITechnologiesProperty property)
    {
        if (obj.hasTechnologies)
            property.Technologies = obj.technologies.Value.GetArray();
    }

    public void Reset(ITechnologiesProperty property) => property.Technologies = null;
}
