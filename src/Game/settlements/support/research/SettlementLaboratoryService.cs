/*
 * Keeps one LaboratoryState for each laboratory, grouped by settlement. The state carries the
 * scientists and the running learning, so it has to be disposed whenever a laboratory leaves, or
 * its learning would stay on the scheduler.
 */
using Islewright.Settlements.Support.Caches;

namespace Islewright.Settlements.Support.Research;

public sealed class SettlementLaboratoryService : ISettlementLaboratoryService, IResetable
{
    private readonly SettlementGroupCache<GameEntity, LaboratoryState> _states = new();

    public void AddLaboratory(Uid settlementUid, GameEntity laboratoryEntity) =>
        _states.Add(settlementUid, laboratoryEntity, new LaboratoryState(laboratoryEntity));

    /// <summary>
    /// The state is out of the map before it is disposed, so whoever hears of the broken-off
    /// learning no longer finds the laboratory. An unknown laboratory is ignored.
    /// </summary>
    public void RemoveLaboratory(Uid settlementUid, GameEntity laboratoryEntity) =>
        _states.Remove(settlementUid, laboratoryEntity)?.Dispose();

    public void AddLaboratoryScientist(Uid settlementUid, GameEntity laboratoryEntity, GameEntity scientistEntity) =>
        GetState(settlementUid, laboratoryEntity).AddScientist(scientistEntity);

    public void RemoveLaboratoryScientist(Uid settlementUid, GameEntity laboratoryEntity, GameEntity scientistEntity) =>
        GetState(settlementUid, laboratoryEntity).RemoveScientist(scientistEntity);

    /// <summary>
    /// Copied into the caller's list at once, so a laboratory that becomes busy later stays in it.
    /// </summary>
    public void GetFreeLaboratories(Uid settlementUid, List<LaboratoryState> laboratories) =>
        laboratories.AddRange(_states.GetValues(settlementUid).Where(state => state.IsFree));

    public IEnumerable<GameEntity> GetGroup(Uid settlementUid) => _states.GetKeys(settlementUid);

    public void Reset()
    {
        // Disposal comes before Clear, which would drop the only references held here to the
        // states.
        foreach (var state in _states.AllValues)
            state.Dispose();
        _states.Clear();
    }

    /// <summary>
    /// Unlike removing a laboratory, changing the scientists of an unknown one throws.
    /// </summary>
    private LaboratoryState GetState(Uid settlementUid, GameEntity laboratoryEntity) =>
        _states.GetGroup(settlementUid, laboratoryEntity) ?? throw new KeyNotFoundException(
            $"[{nameof(SettlementLaboratoryService)}] Settlement {settlementUid} has no laboratory {laboratoryEntity.uid.Value}");
}
