/*
 * Binds the world sound engine, the pool of its views and the handlers of interface sounds. The
 * world engine is created at once and put into AudioEngine, where static callers get silence until
 * then.
 */
using Islewright.Services.Audio;
using Islewright.Services.Audio.Controls;
using Islewright.Services.Audio.Positional;

namespace Installers;

public sealed class GameAudioInstaller : Installer
{
    private const int PoolCapacity = 16;

    public override void InstallBindings()
    {
        Container.BindInterfaces<UiAudioManager>();
        Container.BindInterfaces<AudioButtonSubscriber>();
        Container.BindInterfaces<AudioToggleSubscriber>();
        Container.BindInterfaces<EngineWorldAudioEngine>().AtOnce()
            .OnCreated<IWorldAudioEngine>(engine => AudioEngine.World = engine);
        Container.BindInterfaces<AudioViewPool>().WithArguments(AudioView.Template, PoolCapacity);
    }
}
