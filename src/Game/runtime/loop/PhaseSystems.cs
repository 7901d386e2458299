namespace Islewright.Runtime.Loop;

public interface ILateSystem : ISystem
{
    void Late();
}

public interface IFixedSystem : ISystem
{
    void Fixed();
}

public interface ILateFixedSystem : ISystem
{
    void LateFixed();
}

public interface IGuiSystem : ISystem
{
    void Gui();
}

public interface IGizmoSystem : ISystem
{
    void Gizmo();
}

/// <summary>Called at every reset and when the game ends, unlike an <see cref="IDisposable"/>, which is called only at the end.</summary>
public interface IDisposeSystem : ISystem
{
    void Dispose();
}
