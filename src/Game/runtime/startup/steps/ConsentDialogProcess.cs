using System.Reactive.Linq;
using Islewright.Engine.Hosting;
using Islewright.Services.Outside.Consent;

namespace Islewright.Runtime.Startup.Steps;

/// <summary>Asks for the advertising consent; a refusal ends the application.</summary>
public sealed class ConsentDialogProcess(IConsentDialogService consentDialogService, Application application) : Process
{
    public override void Do(Action complete)
    {
        // Failures are listened for first, because loading may fail at once.
        var failed = consentDialogService.OnConsentLoadFailed.Select(_ => false);
        var loaded = Observable.Defer(consentDialogService.LoadDialog).Select(_ => true);
        failed.Merge(loaded).Take(1).Subscribe(isLoaded => OnConsentLoaded(isLoaded, complete));
    }

    private void OnConsentLoaded(bool isLoaded, Action complete)
    {
        // A dialog that cannot be loaded asks nothing, so the game starts with consent not given.
        if (isLoaded)
            consentDialogService.ShowDialog().Take(1).Subscribe(isConfirmed => OnDialogResult(isConfirmed, complete));
        else
            complete();
    }

    private void OnDialogResult(bool isConfirmed, Action complete)
    {
        if (isConfirmed)
            complete();
        else
            application.Quit();
    }
}
