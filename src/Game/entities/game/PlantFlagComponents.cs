/*
 * Tags for how a plant spreads and whether it is growing. They have no fields and do not exclude
 * one another by type; the growth stage itself is a number, kept in LevelComponent.
 */
namespace Ecs.Game.Components.Plants.Flags;

[Game]
public sealed class BushSpreadComponent : IComponent
{
    public override string ToString() => "IsBushSpread";
}

[Game]
public sealed class ForestSpreadComponent : IComponent
{
    public override string ToString() => "IsForestSpread";
}

[Game]
public sealed class GardenBedSpreadComponent : IComponent
{
    public override string ToString() => "IsGardenBedSpread";
}

[Game]
public sealed class GrowingComponent : IComponent
{
    public override string ToString() => "IsGrowing";
}

[Game]
public sealed class SandSpreadComponent : IComponent
{
    public override string ToString() => "IsSandSpread";
}

[Game]
public sealed class SnowSpreadComponent : IComponent
{
    public override string ToString() => "IsSnowSpread";
}
