using Islewright.Units.Actions;

namespace Game.Ai;

public interface IActionLibrary
{
    IAction Get(EActionType actionType);

    /// <summary>Appends the actions that every unit of the type is born with.</summary>
    void GetDefaultFor(EObjectType unitType, IList<IAction> output);

    IAction? GetForItemHarvest(EItemType itemType);
    bool IsHarvestingAction(EActionType actionType);
}
