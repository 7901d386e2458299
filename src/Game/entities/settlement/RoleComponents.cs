/*
 * How many members of a settlement hold each role, one announced counter per role. The counters
 * are independent and none is marked for saving; nothing here ties their sum to the population.
 */
namespace Ecs.Settlement.Components.Roles;

[Settlement, ChangeEvent]
public sealed class BuildersComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Builders: {Value}";
}

[Settlement, ChangeEvent]
public sealed class DefendersComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Defenders: {Value}";
}

[Settlement, ChangeEvent]
public sealed class FarmersComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Farmers: {Value}";
}

[Settlement, ChangeEvent]
public sealed class MinersComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Miners: {Value}";
}

[Settlement, ChangeEvent]
public sealed class WoodcuttersComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Woodcutters: {Value}";
}
