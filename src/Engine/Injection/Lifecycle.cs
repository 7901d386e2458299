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
