using Core.Utils;
using Islewright.Engine.Graphics;
using Islewright.Units.State;

namespace Ecs.Game.Components;

/// <summary>The tint of the sprite, for plague and death.</summary>
[Game, ChangeEvent, ChangeEvent(OnRemoval = true)]
public sealed class ColorComponent : IComponent
{
    public Color Value;

    public override string ToString() => $"Color: {Value.ToRgbaHex()}";
}

/// <summary>The material that the sprite returns to: its settlement's, for a member.</summary>
[Game, ChangeEvent]
public sealed class DefaultMaterialComponent : IComponent
{
    public Material Value = null!;
}

[Game, ChangeEvent]
public sealed class LookComponent : IComponent
{
    public ELookDirection Value;

    public override string ToString() => $"Look: {Value}";
}

/// <summary>The material that the sprite shows now.</summary>
[Game, ChangeEvent, ChangeEvent(OnRemoval = true)]
public sealed class MaterialComponent : IComponent
{
    public Material Value = null!;

    public override string ToString() => $"Material: {Value.Name}";
}

[Game, ChangeEvent]
public sealed class SpriteComponent : IComponent
{
    public Sprite? Value;

    public override string ToString() => $"Sprite: {Value?.Name ?? "null"}";
}
