/*
 * Lets LocalizationInjector read, write and watch a Label; the other members cast the holder
 * unchecked, so CanAccess must have accepted it first.
 */
using System.Reactive;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Localization.Interfaces;

namespace Localization.Impls;

public sealed class UiTextAccessStrategy : ITextAccessStrategy
{
    public bool CanAccess(object? holder) => holder is Label;

    public string GetText(object holder) => ((Label)holder).Text;

    public void SetText(string text, object holder) => ((Label)holder).Text = text;

    public IObservable<Unit> OnChange(object holder) => ((Label)holder).Changed;

    public bool AddTo(IDisposable subscription, object holder)
    {
        subscription.AddTo((Label)holder);
        // True tells the injector that it need not keep the subscription itself.
        return true;
    }
}
