/*
 * The type and amount that make up an item, both required in a save.
 */
using Ecs.Access;

namespace Ecs.Item.Components;

[Item, ChangeEvent, Saved(ESaveRule.Required)]
public sealed class AmountComponent : IComponent
{
    public int Value;
}

[Item, ChangeEvent, Saved(ESaveRule.Required)]
public sealed class ItemTypeComponent : IComponent
{
    public EItemType Value;
}
