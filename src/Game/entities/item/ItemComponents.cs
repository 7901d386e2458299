namespace Ecs.Item.Components;

[Item, ChangeEvent]
public sealed class AmountComponent : IComponent
{
    public int Value;
}

[Item, ChangeEvent]
public sealed class ItemTypeComponent : IComponent
{
    public EItemType Value;
}
