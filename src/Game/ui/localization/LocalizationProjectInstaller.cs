/*
 * Registers the languages, the text provider, the language detector and the manager for the whole
 * project, all by way of the container.
 */
using Localization.Controllers;
using Localization.Impls;
using Localization.Models;
using Localization.Signals;

namespace Localization;

/// <summary>Serves the texts that the tables' installer has read with the rest of the content.</summary>
public sealed class LocalizationProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        // Resolved during installation, so the installer that binds the data must have run before
        // this one.
        var data = Container.Resolve<LocalizationData>();
        Container.DeclareSignal<SignalLanguageChanged>(optionalSubscriber: true);
        Container.Bind<Language[]>().FromInstance(data.Languages);
        Container.Bind<LanguageGroups>();
        Container.BindInterfaces<LocalizationProvider>();
        Container.BindInterfaces<LanguageDetector>();
        Container.BindInterfaces<LocalizationManager>();
        Container.BindInterfaces<UiTextAccessStrategy>();
    }
}
