using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Islewright.Engine.Loop;

namespace Islewright.Services.Outside.Adverts;

/// <summary>Keeps a full-screen advert loaded once one was asked for, retrying a failed load at doubling intervals.</summary>
public sealed class AdInterstitialWrapper(FrameStreams frames, IAdInterstitialManager? manager = null) : IDisposable
{
    private readonly CompositeDisposable _subscriptions = [];
    private AsyncSubject<bool>? _preload;
    private AsyncSubject<bool>? _show;
    private bool _isInitialized;
    private bool _isLoaded;
    private int _attempt;

    public void Initialize()
    {
        _isInitialized = true;
        if (_preload is not null)
            Load();
    }

    /// <summary>Reports when an advert is ready; empty while an earlier request is pending.</summary>
    public IObservable<bool> Preload()
    {
        if (manager is null || _preload is not null)
            return Observable.Empty<bool>();
        if (_isLoaded)
            return Observable.Return(true);

        var preload = _preload = new AsyncSubject<bool>();
        if (_isInitialized)
            Load();
        return preload;
    }

    /// <summary>Shows an advert as soon as there is one, and reports whether it opened; empty while one is pending.</summary>
    public IObservable<bool> Show()
    {
        if (manager is null || _show is not null)
            return Observable.Empty<bool>();

        var show = _show = new AsyncSubject<bool>();
        if (_isLoaded)
            Open();
        else
            Preload();
        return show;
    }

    public void Dispose() => _subscriptions.Dispose();

    private static void Answer(ref AsyncSubject<bool>? pending, bool result)
    {
        // Cleared first, so that whoever hears the answer may ask again.
        var request = pending!;
        pending = null;
        request.OnNext(result);
        request.OnCompleted();
    }

    private void Load() => _subscriptions.Add(manager!.Load().Take(1).Subscribe(OnLoaded));

    private void OnLoaded(bool isLoaded)
    {
        if (!isLoaded)
        {
            _subscriptions.Add(frames.Timer(MathF.Pow(2f, ++_attempt)).Subscribe(_ => Load()));
            return;
        }

        _attempt = 0;
        _isLoaded = true;
        var isShowWaiting = _show is not null;
        Answer(ref _preload, true);
        if (isShowWaiting)
            Open();
    }

    private void Open() => _subscriptions.Add(manager!.Show().Take(1).Subscribe(wasOpened =>
    {
        _isLoaded = false;
        Answer(ref _show, wasOpened);
        Preload();
    }));
}
