/*
 * Registers what outlasts a single scene: the signal bus with the two method signals, then time,
 * random, seed, audio, language, scene and version services, and the DAOs of the settings.
 */
using Core.Proxifier;
using Islewright.Devtools.Substitution;
using Islewright.Persistence.Prefs;
using Islewright.Persistence.Settings;
using Islewright.Persistence.Versions;
using Islewright.Runtime.Startup;
using Islewright.Services.Audio;

namespace Islewright.Runtime.Installers;

/// <summary>The services that live for the whole run.</summary>
public sealed class ProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<SignalBus>();
        // Both method signals may be fired while nobody subscribes to them.
        Container.DeclareSignal<SignalMethodBefore>(optionalSubscriber: true);
        Container.DeclareSignal<SignalMethodAfter>(optionalSubscriber: true);

        Container.BindInterfaces<EngineTimeProvider>();
        Container.BindInterfaces<EngineRandomProvider>();
        // Uses the substitution helper of the devtools, so the seed provider isn't bound like its
        // neighbours.
        Container.BindSubstituteInterfacesTo<ISeedProvider, EngineSeedProvider>();
        Container.BindInterfaces<AudioService>();
        Container.BindInterfaces<LanguageService>();
        Container.BindInterfaces<ProxyNotifier>();
        Container.BindInterfaces<SceneService>();
        Container.BindInterfaces<PersistancePlayerPrefsManager>();
        Container.BindInterfaces<AppVersionService>();
        Container.BindInterfaces<UpdateHandlerTo_1_3_0>();

        Container.BindInterfaces<LanguageSettingsDao>();
        Container.BindInterfaces<AudioSettingDao>();
    }
}
