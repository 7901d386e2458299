using System.Reactive;

namespace Islewright.Services.Outside.Consent;

public interface IConsentDialogService
{
    /// <summary>Reports why the dialog could not be loaded.</summary>
    IObservable<string> OnConsentLoadFailed { get; }

    IObservable<Unit> LoadDialog();

    /// <summary>Reports whether the player consented.</summary>
    IObservable<bool> ShowDialog();
}
