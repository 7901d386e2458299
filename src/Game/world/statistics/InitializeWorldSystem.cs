namespace Islewright.World.Statistics;

/// <summary>Age and deaths come with a loaded world; the other numbers are counted afresh from its entities.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 100)]
public sealed class InitializeWorldSystem(WorldContext world) : IInitializeSystem
{
    public void Initialize()
    {
        var info = world.infoEntity ?? CreateInfo();
        info.AddPopulation(0);
        info.AddInfected(0);
        info.AddBuildings(0);
        info.AddAnimals(0);
    }

    private WorldEntity CreateInfo()
    {
        var info = world.CreateEntity();
        info.isInfo = true;
        info.AddAge(default);
        info.AddDeaths(0);
        return info;
    }
}
