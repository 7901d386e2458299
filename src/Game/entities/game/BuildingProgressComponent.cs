namespace Ecs.Game.Components.Buildings;

[Game, ChangeEvent]
public sealed class BuildingProgressComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Building progress: {Value}";
}
