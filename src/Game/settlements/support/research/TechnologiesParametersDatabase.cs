using Islewright.Engine.Storage;
using Islewright.Settlements.Bot;

namespace Islewright.Settlements.Support.Research;

public sealed record TechnologyData(ETechnologyType TechnologyType, BehaviourParameters Parameters);

public interface ITechnologiesParametersDatabase
{
    BehaviourParameters Get(ETechnologyType technology);
}

public sealed class TechnologiesParametersDatabase(TechnologyData[] datas) : ITechnologiesParametersDatabase
{
    private const string File = "config/technology-behaviours.json";

    public static TechnologiesParametersDatabase Load(ContentLibrary content) =>
        new(content.Read<TechnologyData[]>(File).OnePerKey(File, data => data.TechnologyType));

    public BehaviourParameters Get(ETechnologyType technology) => datas[(int)technology].Parameters;
}
