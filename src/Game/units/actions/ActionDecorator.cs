using Islewright.Units.Trees;

namespace Islewright.Units.Actions;

/// <summary>Gives an action a fixed weight, so that a scenario can make a unit do it.</summary>
[Ignore]
public sealed class ActionDecorator(IAction action, float weight) : IAction
{
    public EActionType Type => action.Type;
    public float Cooldown => action.Cooldown;

    public float GetWeight(GameEntity entity) => weight;
    public bool Begin(GameEntity entity) => action.Begin(entity);
    public ETaskStatus Execute(GameEntity entity) => action.Execute(entity);
    public bool End(GameEntity entity) => action.End(entity);
}
