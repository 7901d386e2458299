using System.Reactive;
using System.Reactive.Subjects;
using Islewright.Engine.Ui.Events;

namespace Islewright.Engine.Ui.Controls;

public sealed class Button : Control, IPointerClickHandler
{
    private readonly Subject<Unit> _clicked = new();

    public IObservable<Unit> Clicked => _clicked;

    /// <summary>Runs the listeners as a click would, whatever state the button is in.</summary>
    public void Click() => _clicked.OnNext(Unit.Default);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsOperable)
            Click();
    }
}
