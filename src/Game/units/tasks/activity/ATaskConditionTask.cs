/*
 * Lets a behaviour tree branch on the task that a unit has now. The base class compares the Task
 * component with the one value that its subclass passes to the constructor, and the subclasses add
 * only that value, a Name and a TaskConstant key. They read the task and change nothing;
 * ApplyTargetTaskActionBuilder is one place that writes it, from the purpose of the unit's target.
 */
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.TaskSettings;

/// <summary>Tests what the unit is doing now.</summary>
public abstract class ATaskConditionTask(ETaskType task) : AConditionTask
{
    /// <summary>
    /// A unit without a Task component meets none of these conditions, not even the one for idling.
    /// </summary>
    protected sealed override bool Condition(GameEntity entity) => entity.hasTask && entity.task.Value == task;
}

/// <summary>
/// Looks at the unit's own task, not at the purpose of its target: a unit that has only aimed at a
/// victim does not pass until its task is written as well.
/// </summary>
[TaskConstant("TASK_TYPE_IS_ATTACK_CONDITION")]
public sealed class TaskTypeIsAttackConditionTask() : ATaskConditionTask(ETaskType.Attacking)
{
    public override string Name => "task type attack condition";
}

[TaskConstant("TASK_TYPE_IS_CONSTRUCT_CONDITION")]
public sealed class TaskTypeIsConstructConditionTask() : ATaskConditionTask(ETaskType.Construct)
{
    public override string Name => "task type construct condition";
}

[TaskConstant("TASK_TYPE_IS_UPGRADE_CONDITION")]
public sealed class TaskTypeIsUpgradeConditionTask() : ATaskConditionTask(ETaskType.Upgrade)
{
    public override string Name => "task type upgrade condition";
}

[TaskConstant("TASK_TYPE_IS_PLACE_FOUNDATION_CONDITION")]
public sealed class TaskTypeIsPlaceFoundationConditionTask() : ATaskConditionTask(ETaskType.PlaceFoundation)
{
    public override string Name => "task type place foundation condition";
}

[TaskConstant("TASK_TYPE_IS_HARVEST_CONDITION")]
public sealed class TaskTypeIsHarvestConditionTask() : ATaskConditionTask(ETaskType.Harvesting)
{
    public override string Name => "task type harvest condition";
}

/// <summary>Holds for a unit that idles, not for one whose task is <c>None</c>.</summary>
[TaskConstant("TASK_TYPE_IS_NONE_CONDITION")]
public sealed class TaskTypeIsNoneConditionTask() : ATaskConditionTask(ETaskType.Idle)
{
    public override string Name => "task type none condition";
}

/// <summary>
/// A unit has one task at a time, so while it is Walking the conditions for work fail, even if it
/// is on its way to that work.
/// </summary>
[TaskConstant("TASK_TYPE_IS_WALK_CONDITION")]
public sealed class TaskTypeIsWalkConditionTask() : ATaskConditionTask(ETaskType.Walking)
{
    public override string Name => "task type walk condition";
}

[TaskConstant("TASK_TYPE_IS_WALKWAY_MAKE_CONDITION")]
public sealed class TaskTypeIsWalkwayMakeCondition() : ATaskConditionTask(ETaskType.WalkwayMaking)
{
    public override string Name => "task type walkway make condition";
}

[TaskConstant("TASK_TYPE_IS_GARDEN_BED_MAKE_CONDITION")]
public sealed class TaskTypeIsGardenBedMakeConditionTask() : ATaskConditionTask(ETaskType.GardenBedMaking)
{
    public override string Name => "task type garden bed make condition";
}
