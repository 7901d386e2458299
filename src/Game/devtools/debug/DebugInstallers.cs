/*
 * Binds the debug settings, the debug view and the log console into the container. The settings
 * come from the content library, while the view and the console are built from templates. The
 * console's button takes the bound DebugView and ILogConsole, so both have to be reachable where
 * it is resolved.
 */
using Islewright.Devtools.Substitution;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui;
using Islewright.Runtime.Installers;
using Islewright.Ui.Theme;

namespace Islewright.Devtools.Debug;

public sealed class DebugProjectInstaller : ADebugAssetInstaller
{
    protected override void InstallDebugBindings() =>
        Container.BindFromSubstitute<IDebugSettingsDatabase>(DebugSettingsDatabase.Load(Content));
}

public sealed class GameDebugUiInstaller : ADebugAssetInstaller
{
    private static readonly Template<Canvas> DebugCanvas = Canvases.Create("DebugCanvas", order: 20);

    protected override void InstallDebugBindings()
    {
        // The view is built under this canvas's object, so the canvas has to exist first.
        var canvas = Container.Instantiate(DebugCanvas);
        Container.Bind<DebugView>().FromInstance(Container.Instantiate(DebugView.Template, canvas.Object));
        canvas.Stage.Gizmos.IsVisible = true;
    }
}

public sealed class LogConsoleInstaller : ADebugSceneInstaller
{
    protected override void InstallDebugBindings()
    {
        Container.BindInterfaces<LogConsoleDebugButton>();
        Container.Bind<ILogConsole>().FromTemplate(LogConsole.Template).AtOnce();
    }
}
