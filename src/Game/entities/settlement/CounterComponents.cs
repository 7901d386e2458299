/*
 * Totals kept for a settlement, some of them also for the whole world through a second context
 * attribute on the same class. Only births and deaths are marked for saving, as past events cannot
 * be counted again from what exists now.
 */
using Ecs.Access;

namespace Ecs.Settlement.Components;

[Settlement, ChangeEvent]
public sealed class AreaComponent : IComponent
{
    public int Value;
}

/// <summary>How many settlers the settlement has spawned.</summary>
[Settlement, ChangeEvent, Saved]
public sealed class BornComponent : IComponent
{
    public int Value;
}

[Settlement, World, ChangeEvent]
public sealed class BuildingsComponent : IComponent
{
    public int Value;
}

[Settlement, World, ChangeEvent, Saved]
public sealed class DeathsComponent : IComponent
{
    public int Value;
}

[Settlement, World, ChangeEvent]
public sealed class InfectedComponent : IComponent
{
    public int Value;
}

[Settlement, ChangeEvent]
public sealed class MaxPopulationComponent : IComponent
{
    public int Value;
}

[Settlement, World, ChangeEvent]
public sealed class PopulationComponent : IComponent
{
    public int Value;
}
