/*
 * Holds a building's construction progress as a saved integer that announces its changes.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Buildings;

[Game, ChangeEvent, Saved]
public sealed class BuildingProgressComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Building progress: {Value}";
}
