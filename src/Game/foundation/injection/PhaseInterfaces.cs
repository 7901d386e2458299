namespace InjectionUtil.Runtime.Interfaces;

public interface IGizmoRenderable
{
    void GizmoRender();
}

/// <summary>Called after each fixed step, in a scope that binds the late-fixed manager.</summary>
public interface ILateFixed
{
    void LateFixed();
}
