/*
 * Turns a production proposal of the settlement bot into a work action and adds it to the
 * context's work list. CreateWork first refuses a proposal that the list contains already, then
 * takes an id and lets the factory for the proposal's action type build the work. A new action
 * type needs its own factory parameter and its own switch arm.
 */
using Islewright.Settlements.Bot.Production;
using Islewright.Settlements.Support.Research;

namespace Islewright.Settlements.Bot.Works;

public interface IWorkManager
{
    /// <summary>False when the settlement has a work for an equal proposal already.</summary>
    bool CreateWork(SettlementBotContext context, IProductionAction productionAction);
}

public sealed class WorkManager(
    BuildingProduceWorkAction.Factory buildingProduce,
    UnitProduceWorkAction.Factory unitProduce,
    TechnologyProduceWorkAction.Factory technologyProduce,
    GardenBedCreationWorkAction.Factory gardenBedCreation,
    PlantWorkAction.Factory plant,
    BuildingConstructionWorkAction.Factory buildingConstruction) : IWorkManager
{
    public bool CreateWork(SettlementBotContext context, IProductionAction productionAction)
    {
        // Checked before an id is requested, so a refused proposal uses up none.
        if (context.WorkActions.Contains(productionAction))
            return false;

        var id = context.GetNextWorkId();
        // The switch runs before Add, so an unlisted action type throws and leaves the list as it
        // was.
        context.WorkActions.Add(productionAction.ActionType switch
        {
            EProduceActionType.Build => buildingProduce.Create(id, productionAction, context),
            EProduceActionType.Unit => unitProduce.Create(id, productionAction, context),
            EProduceActionType.Technology => technologyProduce.Create(id, productionAction, context),
            EProduceActionType.GardenBedBuilding => gardenBedCreation.Create(id, productionAction, context),
            EProduceActionType.Plant => plant.Create(id, productionAction, context),
            EProduceActionType.Construction => buildingConstruction.Create(id, productionAction, context),
            _ => throw new ArgumentOutOfRangeException(nameof(productionAction), productionAction.ActionType, null),
        });
        return true;
    }
}
