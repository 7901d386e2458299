using Islewright.Units.Items;

namespace Islewright.Settlements.Support.Research;

public interface ITechnologyService
{
    bool CanLaboratoryLearn(EObjectType laboratoryType, ETechnologyType technologyType);

    int GetTechnologySciencePoints(ETechnologyType technologyType);

    ItemVo[] GetTechnologyPrice(ETechnologyType technologyType);

    /// <summary>The unknown technologies of which all that come before in the race's tree are known.</summary>
    List<ETechnologyType> GetTechnologyToLearn(SettlementEntity settlement);

    List<ETechnologyType> GetLearnedTechnologies(SettlementEntity settlement);
}
