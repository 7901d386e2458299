/*
 * Keeps one shared instance of each action and finds it by type, by kind of unit or by item to
 * harvest. The constructor fills the table and resolves the harvesting records against it; after
 * that nothing here changes.
 */
using Db.Ai;
using Islewright.Units.Actions;

namespace Game.Ai.Impls;

public sealed class ActionLibrary : IActionLibrary
{
    private readonly IAnimalActionsDatabase _animalActionsDatabase;
    /// <summary>
    /// Indexed by the enum's number, which holds only while the values of EActionType run from 0
    /// without gaps.
    /// </summary>
    private readonly IAction?[] _actions = new IAction?[Enum.GetValues<EActionType>().Length];
    private readonly List<ItemHarvestAction> _itemHarvestActions = [];
    private readonly HashSet<EActionType> _harvestingActions = [];

    public ActionLibrary(List<IAction> actions, IAnimalActionsDatabase animalActions, IItemsHarvestingActionDatabase harvesting)
    {
        _animalActionsDatabase = animalActions;

        foreach (var action in actions)
        {
            if (_actions[(int)action.Type] is not null)
                throw new InvalidOperationException($"[{nameof(ActionLibrary)}] Duplicate action with type {action.Type}");

            _actions[(int)action.Type] = action;
        }

        // Must follow the loop above: Get throws for an action that is not yet in the table, so a
        // record naming an unknown action stops construction.
        foreach (var record in harvesting.HarvestingActions)
        {
            _itemHarvestActions.Add(new ItemHarvestAction([.. record.Items], Get(record.Action)));
            _harvestingActions.Add(record.Action);
        }
    }

    public IAction Get(EActionType actionType) =>
        _actions[(int)actionType] ?? throw new InvalidOperationException($"[{nameof(ActionLibrary)}] No action {actionType}");

    public void GetDefaultFor(EObjectType unitType, IList<IAction> output)
    {
        foreach (var actionType in _animalActionsDatabase.GetActionTypes(unitType))
            output.Add(Get(actionType));
    }

    /// <summary>
    /// The first record that lists the item wins, so the order of the records matters when two
    /// share an item. Null means that no record lists it.
    /// </summary>
    public IAction? GetForItemHarvest(EItemType itemType)
    {
        foreach (var (itemTypes, action) in _itemHarvestActions)
        {
            if (itemTypes.Contains(itemType))
                return action;
        }

        return null;
    }

    public bool IsHarvestingAction(EActionType actionType) => _harvestingActions.Contains(actionType);

    private sealed record ItemHarvestAction(HashSet<EItemType> ItemTypes, IAction Action);
}
