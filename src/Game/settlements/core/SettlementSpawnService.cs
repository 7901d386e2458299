using Islewright.Units.Creation;

namespace Islewright.Settlements.Core;

public interface ISettlementSpawnService
{
    /// <summary>Counts a birth and has the new settler step out of the building.</summary>
    void Spawn(SettlementEntity settlementEntity, GameEntity spawnBuilding, EObjectType unitType);

    /// <summary>Whether the settlement can house one more, counting those about to step out.</summary>
    bool HasRoom(SettlementEntity settlementEntity);
}

public sealed class SettlementSpawnService(IUnitService unitService) : ISettlementSpawnService, IResetable
{
    // A birth joins the population only when the unit service gets to it, a frame later.
    private readonly Dictionary<Uid, int> _unborn = [];

    public void Spawn(SettlementEntity settlementEntity, GameEntity spawnBuilding, EObjectType unitType)
    {
        settlementEntity.ReplaceBorn(settlementEntity.hasBorn ? settlementEntity.born.Value + 1 : 1);

        var settlementUid = settlementEntity.uid.Value;
        _unborn[settlementUid] = _unborn.GetValueOrDefault(settlementUid) + 1;
        unitService.Spawn(unitType, spawnBuilding.position.Value, unit =>
        {
            Born(settlementUid);
            unit.ReplaceSettlement(settlementUid);
        });
    }

    public bool HasRoom(SettlementEntity settlementEntity) =>
        settlementEntity.population.Value + _unborn.GetValueOrDefault(settlementEntity.uid.Value)
        < settlementEntity.maxPopulation.Value;

    public void Reset() => _unborn.Clear();

    private void Born(Uid settlementUid)
    {
        if (_unborn.GetValueOrDefault(settlementUid) > 1)
            _unborn[settlementUid]--;
        else
            _unborn.Remove(settlementUid);
    }
}
