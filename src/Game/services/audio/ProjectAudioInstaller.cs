/*
 * Creates the main sound engine at once from its template and publishes it through AudioEngine.
 */
using Islewright.Services.Audio;

namespace Installers;

public sealed class ProjectAudioInstaller : Installer
{
    public override void InstallBindings() =>
        Container.BindInterfaces<EngineMainAudioEngine>().FromTemplate(EngineMainAudioEngine.Template).AtOnce()
            .OnCreated<IMainAudioEngine>(engine => AudioEngine.Main = engine);
}
