using Islewright.Engine.Storage;
using Localization.Controllers;
using Localization.Impls;
using Localization.Models;
using Localization.Signals;

namespace Localization;

public sealed class LocalizationProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        var data = LocalizationData.Load(Container.Resolve<ContentLibrary>());
        Container.DeclareSignal<SignalLanguageChanged>(optionalSubscriber: true);
        Container.Bind<LocalizationData>().FromInstance(data);
        Container.Bind<Language[]>().FromInstance(data.Languages);
        Container.Bind<LanguageGroups>();
        Container.BindInterfaces<LocalizationProvider>();
        Container.BindInterfaces<LanguageDetector>();
        Container.BindInterfaces<LocalizationManager>();
        Container.BindInterfaces<UiTextAccessStrategy>();
    }
}
