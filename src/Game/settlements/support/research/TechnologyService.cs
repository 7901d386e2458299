/*
 * Answers which technologies a settlement has learned, which it could learn next, and which of
 * them a laboratory can teach. Both lists come from the same walk over the tree of the
 * settlement's race and differ only in the flag they pass. Prices and science points are read
 * straight from the technology database.
 */
using Islewright.Units.Items;

namespace Islewright.Settlements.Support.Research;

public sealed class TechnologyService(ITechnologyTreeDatabase trees, ITechnologyDatabase technologies) : ITechnologyService
{
    /// <summary>
    /// Built once at construction; two entries for the same laboratory type would make ToDictionary
    /// throw.
    /// </summary>
    private readonly Dictionary<EObjectType, ETechnologyType[]> _laboratoryTechnologies =
        technologies.LaboratoryTechnologieses.ToDictionary(entry => entry.ObjectType, entry => entry.TechnologyTypes);

    /// <summary>
    /// A laboratory type without an entry can learn nothing.
    /// </summary>
    public bool CanLaboratoryLearn(EObjectType laboratoryType, ETechnologyType technologyType) =>
        _laboratoryTechnologies.TryGetValue(laboratoryType, out var learnable) && learnable.Contains(technologyType);

    public int GetTechnologySciencePoints(ETechnologyType technologyType) => technologies.GetPoints(technologyType);

    public ItemVo[] GetTechnologyPrice(ETechnologyType technologyType) => technologies.GetPrice(technologyType);

    public List<ETechnologyType> GetTechnologyToLearn(SettlementEntity settlement) => FindInReach(settlement, isLearned: false);

    public List<ETechnologyType> GetLearnedTechnologies(SettlementEntity settlement) => FindInReach(settlement, isLearned: true);

    /// <summary>Walks the tree depth first, and goes below a technology only when it is known.</summary>
    private List<ETechnologyType> FindInReach(SettlementEntity settlement, bool isLearned)
    {
        var found = new List<ETechnologyType>();
        Visit(trees.Get(settlement.race.Value));
        return found;

        void Visit(TechnologyNode node)
        {
            // The enum's number is the index into the settlement's learned flags, so the two must
            // stay in step.
            var isKnown = settlement.technologies.Value.Get((int)node.TechnologyType);
            // With a known root, a known child A and an unknown child B, the learned list is root,
            // A; the other holds B and the unknown children of A.
            if (isKnown == isLearned)
                found.Add(node.TechnologyType);
            if (isKnown)
                Array.ForEach(node.ChildNodes, Visit);
        }
    }
}
