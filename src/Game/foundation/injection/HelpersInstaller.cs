/*
 * Binds each phase's manager together with the behaviour that drives it, which is put on an object
 * of its own.
 */
using InjectionUtil.Runtime.Behaviors;
using InjectionUtil.Runtime.Managers;
using Islewright.Engine.Scenes;

namespace InjectionUtil.Installers;

/// <summary>Gives a scope its immediate-GUI and gizmo phases.</summary>
public sealed class HelpersInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<GuiRenderableManager>();
        BindOnNewObject<GuiRenderer>();
        Container.Bind<GizmoRenderableManager>();
        BindOnNewObject<GizmoRenderer>();
    }

    /// <summary>
    /// The template names the object after the behaviour, and AtOnce avoids waiting for somebody to
    /// ask for it.
    /// </summary>
    private void BindOnNewObject<T>() where T : Behaviour, new() =>
        Container.Bind<T>().FromTemplate(new Template<T>(typeof(T).Name, root => root.Add(new T()))).AtOnce();
}
