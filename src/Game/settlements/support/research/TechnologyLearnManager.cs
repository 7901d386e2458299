/*
 * Starts the learning of a technology in a settlement. Learn picks a laboratory, makes a schedule
 * that draws its pace from that laboratory, puts it on the scheduler and ties the resulting action
 * to the laboratory, which is busy from then on. Disposing the returned action breaks the learning
 * off.
 */
using Core.Utils.Pool;
using Islewright.Settlements.Support.Scheduling;
using Islewright.Units.Items;

namespace Islewright.Settlements.Support.Research;

public interface ITechnologyLearnManager
{
    ItemVo[] GetTechnologyPrice(ETechnologyType technologyType);

    /// <summary>Sets the strongest free laboratory that can learn the technology to work, if there is one.</summary>
    TechnologyLearnAction? Learn(Uid settlementUid, ETechnologyType technologyType);
}

public sealed class TechnologyLearnManager(
    ITechnologyService technologies, ISettlementLaboratoryService laboratories, IPointSchedulerService scheduler)
    : ITechnologyLearnManager
{
    public ItemVo[] GetTechnologyPrice(ETechnologyType technologyType) => technologies.GetTechnologyPrice(technologyType);

    public TechnologyLearnAction? Learn(Uid settlementUid, ETechnologyType technologyType)
    {
        // The list is borrowed from the pool until the method returns, so it must not be kept.
        using var free = ListPool<LaboratoryState>.Instance.Obtain();
        laboratories.GetFreeLaboratories(settlementUid, free.List);

        // Backwards, because of equally strong laboratories the newest is taken.
        free.List.Reverse();
        // MaxBy keeps the first of equals: forces 3, 3, 2 are reversed to 2, 3, 3, and the second
        // laboratory wins. One without scientists can be chosen too, with a force of 0.
        var laboratory = free.List
            .Where(state => technologies.CanLaboratoryLearn(state.LaboratoryEntity.objectType.Value, technologyType))
            .MaxBy(state => state.GetScienceForce());
        if (laboratory is null)
            return null;

        var schedule = new TechnologyLearnSchedule(technologies.GetTechnologySciencePoints(technologyType), laboratory);
        var action = new TechnologyLearnAction(schedule, scheduler.Schedule(schedule));
        // Without this the laboratory would still count as free and could be given a second
        // technology.
        laboratory.SetLearnAction(action);
        return action;
    }
}
