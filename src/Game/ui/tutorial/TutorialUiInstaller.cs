/*
 * Binds the tutorial's three windows, a controller and view for each, and the pointing fingers.
 * The views and the fingers are built from their own templates, and all are given the one canvas
 * that the constructor receives.
 */
using Islewright.Engine.Scenes;
using Islewright.Ui.Framework.Binding;
using Islewright.Ui.Tutorial.Fingers;
using Islewright.Ui.Tutorial.Windows;

namespace Islewright.Ui.Tutorial;

/// <summary>The tutorial's windows and fingers, on the game's canvas.</summary>
public sealed class TutorialUiInstaller(SceneObject canvas) : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<TutorialWindow>();
        Container.BindInterfacesAndSelf<TutorialBackgroundWindow>();
        Container.BindInterfacesAndSelf<TextTutorialWindow>();
        // The fingers have no controller: the steps show and hide them directly, by way of
        // StepScript.Fingers.
        Container.Bind<FingersView>().FromTemplate(FingersView.Template, canvas).AtOnce();
        Container.BindUiView<TutorialController, TutorialView>(TutorialView.Template, canvas);
        Container.BindUiView<TextTutorialController, TextTutorialView>(TextTutorialView.Template, canvas);
        Container.BindUiView<TutorialBackgroundController, TutorialBackgroundView>(TutorialBackgroundView.Template, canvas);
    }
}
