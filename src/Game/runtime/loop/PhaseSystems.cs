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

/// <summary>Unlike an <see cref="IDisposable"/>, called at every reset as well as when the game ends.</summary>
public interface IDisposeSystem : ISystem
{
    void Dispose();
}
