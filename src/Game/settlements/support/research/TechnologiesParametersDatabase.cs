/*
 * Gives the behaviour parameters for each technology. Load reads the records from the content
 * library with the technology type as their key, and Get finds a record through the KeyedTable
 * base and returns just its parameters.
 */
using Islewright.Engine.Storage;
using Islewright.Settlements.Bot;

namespace Islewright.Settlements.Support.Research;

public sealed record TechnologyData(ETechnologyType TechnologyType, BehaviourParameters Parameters);

public interface ITechnologiesParametersDatabase
{
    BehaviourParameters Get(ETechnologyType technology);
}

public sealed class TechnologiesParametersDatabase(TechnologyData[] records)
    : KeyedTable<ETechnologyType, TechnologyData>(records), ITechnologiesParametersDatabase
{
    public static TechnologiesParametersDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/technology-behaviours.json", data => data.TechnologyType));

    public BehaviourParameters Get(ETechnologyType technology) => this[technology].Parameters;
}
