/*
 * Tracks the laboratories of each settlement, their scientists and which of them are free to
 * learn. Scientists can be added or removed only while their laboratory is registered.
 */
namespace Islewright.Settlements.Support.Research;

public interface ISettlementLaboratoryService
{
    void AddLaboratory(Uid settlementUid, GameEntity laboratoryEntity);

    /// <summary>Also breaks off what the laboratory was learning.</summary>
    void RemoveLaboratory(Uid settlementUid, GameEntity laboratoryEntity);

    void AddLaboratoryScientist(Uid settlementUid, GameEntity laboratoryEntity, GameEntity scientistEntity);

    void RemoveLaboratoryScientist(Uid settlementUid, GameEntity laboratoryEntity, GameEntity scientistEntity);

    /// <summary>
    /// Appends to the list without clearing it first.
    /// </summary>
    void GetFreeLaboratories(Uid settlementUid, List<LaboratoryState> laboratories);

    IEnumerable<GameEntity> GetGroup(Uid settlementUid);
}
