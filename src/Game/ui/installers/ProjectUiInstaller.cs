/*
 * Binds the loading, error and rating windows with their signals, and puts their views on a canvas
 * of their own. The loading and closing handlers are also copied into sub-scopes, so a controller
 * in a scene, such as the unit window's, can have them injected.
 */
using Islewright.Engine.Scenes;
using Islewright.Ui.Dialogs;
using Islewright.Ui.Dialogs.Error;
using Islewright.Ui.Dialogs.Rating;
using Islewright.Ui.Framework.Binding;
using Islewright.Ui.Loading;
using Islewright.Ui.Panels.Closing;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Installers;

/// <summary>The windows that outlive the scenes, and the handlers that every scope's windows share.</summary>
public sealed class ProjectUiInstaller : Installer
{
    public override void InstallBindings()
    {
        // Optional, so firing the signal while nobody listens is allowed.
        Container.DeclareSignal<SignalOpenErrorWindow>(optionalSubscriber: true);
        Container.DeclareSignal<SignalOpenRateUsWindow>(optionalSubscriber: true);

        Container.BindInterfacesAndSelf<LoadingWindow>();
        Container.BindInterfacesAndSelf<ErrorWindow>();
        Container.BindInterfacesAndSelf<RateUsWindow>();

        // Each consumer needs its own handler, since a handler is initialized with one view.
        Container.BindInterfaces<LoadingHandler>().Transient().CopyIntoSubScopes();
        Container.BindInterfaces<ClosableHandler>().Transient().CopyIntoSubScopes();
        Container.BindInterfaces<BackgroundClosableHandler>().Transient().CopyIntoSubScopes();

        // The canvas hangs under the persistent root, so a change of scene does not take it away.
        // The scene tree must therefore be bound before this installer runs.
        var root = Container.Resolve<SceneTree>().Persistent.Create("ProjectUi");
        var canvas = Container.Instantiate(Canvases.Project, root).Object;
        Container.BindUiView<FullScreenController, FullScreenView>(FullScreenView.Template, canvas);
        Container.BindUiView<ErrorController, ErrorView>(ErrorView.Template, canvas);
        Container.BindUiView<RateUsController, RateUsView>(RateUsView.Template, canvas);
    }
}
