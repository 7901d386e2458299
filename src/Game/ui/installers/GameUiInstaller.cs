/*
 * Registers the user interface of the game scene with the container. InstallBindings declares the
 * signals, binds the windows and panel handlers, then creates the canvas and binds the views to
 * it. The views come last because each of them is given that canvas. Controllers receive the
 * handlers bound here through their constructors, as UnitInformationController does with its five
 * panels. The tutorial's installer adds its bindings to the same container and canvas.
 */
using Islewright.Engine.Scenes;
using Islewright.Ui.Dialogs;
using Islewright.Ui.Dialogs.Confirmation;
using Islewright.Ui.Dialogs.Waiting;
using Islewright.Ui.Framework.Binding;
using Islewright.Ui.Framework.Filter;
using Islewright.Ui.Hud;
using Islewright.Ui.Hud.Brushes;
using Islewright.Ui.Hud.Hints;
using Islewright.Ui.Hud.Info;
using Islewright.Ui.Hud.Menu;
using Islewright.Ui.Hud.Social;
using Islewright.Ui.Hud.Tools;
using Islewright.Ui.Inspection;
using Islewright.Ui.Inspection.Resources;
using Islewright.Ui.Inspection.Settlement;
using Islewright.Ui.Inspection.Unit;
using Islewright.Ui.Inspection.Unit.Panels;
using Islewright.Ui.Options;
using Islewright.Ui.Theme;
using Islewright.Ui.Tutorial;
using Islewright.Ui.Worlds;
using Islewright.Ui.Worlds.Creation;
using Islewright.Ui.Worlds.Selection;
using Islewright.Ui.Worlds.Slot;
using Islewright.World.Cameras;
using Islewright.World.Touch;

namespace Islewright.Ui.Installers;

/// <summary>The game scene's canvas, with its windows, their views and the panel handlers behind them.</summary>
public sealed class GameUiInstaller : Installer
{
    public override void InstallBindings()
    {
        BindSignals();
        BindWindows();
        BindHandlers();

        // Created at once, during installation, because the raycaster, the camera and the views
        // below are all tied to this one instance.
        var canvas = Container.Instantiate(Canvases.Game).Object;
        // The raycaster already sits on the canvas, so that very component is bound; a newly made
        // one would not belong to the canvas.
        Container.BindInterfaces<CustomGraphicRaycaster>().FromInstance(canvas.Get<CustomGraphicRaycaster>());
        Container.BindInterfaces<UICamera>().FromInstance(Container.Instantiate(UICamera.Template, canvas));
        // The bubble is part of the tool panel's view, which is bound only afterwards in
        // BindViews. The lambda puts off the lookup until a HoverHintView is asked for, so the
        // order does no harm.
        Container.Bind<HoverHintView>().FromMethod(scope => scope.Resolve<ToolPanelView>().HintBubble);
        BindViews(canvas);
    }

    private void BindSignals()
    {
        // These are declared without the optionalSubscriber flag that the project-wide signals
        // set. A new signal that may be fired with nobody listening needs that flag.
        Container.DeclareSignal<SignalOpenSaveLoadWindow>();
        Container.DeclareSignal<SignalOpenWaitingWindow>();
        Container.DeclareSignal<SignalOpenConfirmationWindow>();
        Container.DeclareSignal<SignalOpenTutorialWindow>();
        Container.DeclareSignal<SignalOpenTextTutorialWindow>();
    }

    private void BindWindows()
    {
        // Bound under their own type as well as their interfaces, so a window can be asked for by
        // its class.
        Container.BindInterfacesAndSelf<GameHudWindow>();
        Container.BindInterfacesAndSelf<SettingWindow>();
        Container.BindInterfacesAndSelf<CreateWorldWindow>();
        Container.BindInterfacesAndSelf<SaveLoadWindow>();
        Container.BindInterfacesAndSelf<SelectWorldWindow>();
        Container.BindInterfacesAndSelf<WaitingWindow>();
        Container.BindInterfacesAndSelf<ConfirmationWindow>();
        Container.BindInterfacesAndSelf<UnitInformationWindow>();
        Container.BindInterfacesAndSelf<SettlementInformationWindow>();
    }

    private void BindHandlers()
    {
        // Transient gives each consumer its own instance. That matters because a panel handler
        // keeps the view it was initialized with, and those built on AUnitPanelHandler also the
        // watch on one entity; a shared instance would let one consumer stop the following of
        // another.
        Container.BindInterfacesAndSelf<UnitParametersHandler>().Transient();
        Container.BindInterfacesAndSelf<UnitStatsHandler>().Transient();
        Container.BindInterfacesAndSelf<UnitSpriteHandler>().Transient();
        Container.BindInterfacesAndSelf<UnitInfoHandler>().Transient();
        Container.BindInterfacesAndSelf<UnitMaterialHandler>().Transient();

        // From here on handlers are bound by interface only, so consumers cannot ask for the
        // concrete class.
        Container.BindInterfaces<WorldInfoPanelHandler>();
        Container.BindInterfaces<MainPanelHandler>();
        Container.BindInterfaces<SettlementResourceInformationHandler>();
        Container.BindInterfaces<MainInfoPanelHandler>();
        // This handler and the social one are the transient ones in this group: each consumer gets
        // its own.
        Container.BindInterfaces<HintPanelHandler>().Transient();
        Container.BindInterfaces<SocialPanelHandler>().Transient();
        Container.BindInterfaces<BrushSelectHandler>();
        Container.BindInterfaces<BrushButtonsPanelAnimation>();
        Container.BindInterfaces<MenuPanelHandler>();
        Container.BindInterfaces<BackButtonHandler>();
        Container.BindInterfaces<CloseRequestHandler>();
    }

    private void BindViews(SceneObject canvas)
    {
        // Each call joins a controller, its view and the template that builds the view on the
        // canvas. A new window needs such a line here besides its binding in BindWindows.
        Container.BindUiView<DrawController, DrawView>(DrawView.Template, canvas);
        Container.BindUiView<ToolPanelController, ToolPanelView>(ToolPanelView.Template, canvas);
        Container.BindUiView<BrushButtonController, BrushButtonView>(BrushButtonView.Template, canvas);
        Container.BindUiView<SettingController, SettingView>(SettingView.Template, canvas);
        Container.BindUiView<CreateWorldController, CreateWorldView>(CreateWorldView.Template, canvas);
        Container.BindUiView<SaveLoadController, SaveLoadView>(SaveLoadView.Template, canvas);
        Container.BindUiView<SelectWorldController, SelectWorldView>(SelectWorldView.Template, canvas);
        Container.BindUiView<WaitingController, WaitingView>(WaitingView.Template, canvas);
        Container.BindUiView<ConfirmationController, ConfirmationView>(ConfirmationView.Template, canvas);
        // Through this template UnitInformationLayout.Build makes the view that the controller and
        // its panels then share.
        Container.BindUiView<UnitInformationController, UnitInformationView>(UnitInformationView.Template, canvas);
        Container.BindUiView<SettlementInformationController, SettlementInformationView>(
            SettlementInformationView.Template, canvas);
        Container.BindUiView<SettingButtonController, SettingButtonView>(SettingButtonView.Template, canvas);
        // Constructed by hand because it needs the canvas made above, and installed into this
        // container so that its bindings live in the same scope.
        new TutorialUiInstaller(canvas).InstallInto(Container);
    }
}
