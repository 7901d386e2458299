using Islewright.Tools.Catalog;
using ParametersReaders;

namespace Ecs.Input.Components;

[Input, Unique]
public sealed class BrushNameComponent : IComponent
{
    [Parameter("name")]
    public string Value = "";
}

[Input, Unique]
public sealed class BrushSizeComponent : IComponent
{
    [Parameter("size")]
    public int Value;
}

/// <summary>The settlement that the player selected last.</summary>
[Input, Unique]
public sealed class CurentSettlement : IComponent
{
    public Uid Value;
}

/// <summary>The unit that the player selected last.</summary>
[Input, Unique]
public sealed class CurentUnit : IComponent
{
    public Uid Value;
}

/// <summary>The tile type that the finger tool picked up.</summary>
[Input, Unique]
public sealed class SelectedTileTypeComponent : IComponent
{
    public ETileType Value;

    public override string ToString() => $"Selected tile type: {Value}";
}

/// <summary>A request, consumed in the frame in which it is made.</summary>
[Input]
public sealed class StopUseToolComponent : IComponent
{
    [Parameter("tool")]
    public EToolType ToolType;
}

/// <summary>The game time before which a further use of an interruption tool is ignored.</summary>
[Input, Unique]
public sealed class TimerComponent : IComponent
{
    public float ExceedTime;

    public override string ToString() => $"Timer: {ExceedTime}";
}

[Input, Unique]
public sealed class ToolCategoryComponent : IComponent
{
    public EToolCategory Value;
}

[Input, Unique]
public sealed class ToolComponent : IComponent
{
    public EToolType Value;
}

/// <summary>A request, consumed in the frame in which it is made.</summary>
[Input]
public sealed class UseToolComponent : IComponent
{
    public EToolType ToolType;
    public Vector2 ScreenPosition;
}
