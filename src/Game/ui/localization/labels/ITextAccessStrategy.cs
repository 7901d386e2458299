using System.Reactive;

namespace Localization.Interfaces;

/// <summary>How one kind of text holder is read, written and watched.</summary>
public interface ITextAccessStrategy
{
    bool CanAccess(object? holder);

    string GetText(object holder);

    void SetText(string text, object holder);

    IObservable<Unit> OnChange(object holder);

    /// <summary>Ties the subscription to the holder's life, if it can.</summary>
    bool AddTo(IDisposable subscription, object holder);
}
