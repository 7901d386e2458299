using Islewright.Units.Creation;

namespace Islewright.Settlements.Core;

public interface ISettlementSpawnService
{
    /// <summary>Counts a birth and has the new settler step out of the building.</summary>
    void Spawn(SettlementEntity settlementEntity, GameEntity spawnBuilding, EObjectType unitType);
}

public sealed class SettlementSpawnService(IUnitService unitService) : ISettlementSpawnService
{
    public void Spawn(SettlementEntity settlementEntity, GameEntity spawnBuilding, EObjectType unitType)
    {
        settlementEntity.ReplaceBorn(settlementEntity.hasBorn ? settlementEntity.born.Value + 1 : 1);

        var settlementUid = settlementEntity.uid.Value;
        unitService.Spawn(unitType, spawnBuilding.position.Value, unit => unit.ReplaceSettlement(settlementUid));
    }
}
