/*
 * Creates the debug canvas, builds the debug view under it and binds that instance for the systems
 * that take a DebugView.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Runtime.Installers;
using Islewright.Ui.Theme;

namespace Islewright.Devtools.Debug;

public sealed class GameDebugUiInstaller : ADebugAssetInstaller
{
    private static readonly Template<Canvas> DebugCanvas = Canvases.Create("DebugCanvas", order: 20);

    protected override void InstallDebugBindings()
    {
        var canvas = Container.Instantiate(DebugCanvas);
        Container.Bind<DebugView>().FromInstance(Container.Instantiate(DebugView.Template, canvas.Object));
        // DebugPathSystem returns without drawing while this is false.
        canvas.Stage.Gizmos.IsVisible = true;
    }
}
