/*
 * Empties the spawn queue on each run; until then a requested unit has no entity.
 */
namespace Islewright.Units.Creation;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 330)]
public sealed class UnitSpawnSystem(IUnitService units) : IExecuteSystem
{
    public void Execute() => units.ExecuteRequests();
}
