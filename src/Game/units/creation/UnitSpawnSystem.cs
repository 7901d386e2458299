namespace Islewright.Units.Creation;

public sealed class UnitSpawnSystem(IUnitService units) : IExecuteSystem
{
    public void Execute() => units.ExecuteRequests();
}
