/*
 * Binds the scene's localization injector with a high order number, to run late.
 */
using Localization.Impls;

namespace Localization;

public sealed class LocalizationSceneInstaller : Installer
{
    private const int AfterEverythingElse = 10000;

    public override void InstallBindings() => Container.BindInterfaces<LocalizationInjector>().WithOrder(AfterEverythingElse);
}
