using System.Reactive.Linq;
using Islewright.Engine.Loop;

namespace Islewright.Services.Audio.Positional;

/// <summary>Thins out requests by each pack's density: an explosion asks for its sound once for every tile.</summary>
public sealed class EngineWorldAudioEngine(
    IAudioViewPool audioViewPool, IAudioPacksDatabase audioPacksDatabase, RandomGenerator random)
    : IWorldAudioEngine, IDisposable
{
    private readonly List<IAudioView> _eventsExecuted = [];
    private readonly HashSet<IAudioView> _watched = [];

    public void Play(string name, Vector3 position)
    {
        var pack = audioPacksDatabase.Get(name);
        if (Newest(name)?.NormalizedTime < pack.Density)
            return;

        var view = audioViewPool.Spawn();
        view.Play(name, pack.GetRandomClip(random), position);
        _eventsExecuted.Add(view);

        // Once in a view's life, so that playing allocates nothing.
        if (_watched.Add(view))
            view.OnDespawn().Subscribe(finished => _eventsExecuted.Remove(finished));
    }

    public void Dispose()
    {
        if (AudioEngine.World == this)
            AudioEngine.World = null;
    }

    private IAudioView? Newest(string name)
    {
        for (var i = _eventsExecuted.Count - 1; i >= 0; i--)
        {
            if (_eventsExecuted[i].Name == name)
                return _eventsExecuted[i];
        }

        return null;
    }
}
