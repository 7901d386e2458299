namespace Islewright.Engine.Injection;

/// <summary>Called once when the scope that binds it starts: by ascending order, then in binding order.</summary>
public interface IInitializable
{
    void Initialize();
}

public interface ITickable
{
    void Tick();
}

public interface ILateTickable
{
    void LateTick();
}

public interface IFixedTickable
{
    void FixedTick();
}

/// <summary>Draws immediate GUI, in a scope that binds a <see cref="GuiRenderableManager"/>.</summary>
public interface IGuiRenderable
{
    void GuiRender();
}

/// <summary>Marks a field, property or method that the container fills or calls once the object exists.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

public sealed class InjectionException(string message, Exception? inner = null) : Exception(message, inner);
