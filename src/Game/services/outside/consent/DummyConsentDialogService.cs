using System.Reactive;
using System.Reactive.Linq;
using Islewright.Engine.Loop;

namespace Islewright.Services.Outside.Consent;

/// <summary>For builds that show no adverts and so have nothing to ask.</summary>
public sealed class DummyConsentDialogService(FrameStreams frames) : IConsentDialogService
{
    public IObservable<string> OnConsentLoadFailed => Observable.Never<string>();

    public IObservable<Unit> LoadDialog() => frames.NextFrame();

    public IObservable<bool> ShowDialog() => frames.NextFrame().Select(_ => true);
}
