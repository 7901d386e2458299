/*
 * Keeps an on/off state that clicks or code can change, with a mark that follows it and an
 * optional group that allows one choice. Clicks and code share the IsOn setter, which ignores an
 * unchanged value; that also ends the calls that come back through the group.
 */
using System.Reactive;
using System.Reactive.Subjects;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Events;

namespace Islewright.Engine.Ui.Controls;

public sealed class Toggle : Control, IPointerClickHandler
{
    private readonly Subject<bool> _valueChanged = new();
    private readonly Subject<Unit> _clicked = new();
    private bool _isOn;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        init
        {
            field = value;
            value?.SetActive(false);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            // Leaving comes first, so the toggle is a member of one group at a time. Joining while
            // on switches the new group's other toggles off.
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            Mark?.SetActive(value);
            if (value)
                Group?.SwitchOffOthers(this);
            _valueChanged.OnNext(value);
        }
    }

    /// <summary>Every change, by the player or by code.</summary>
    public IObservable<bool> ValueChanged => _valueChanged;

    /// <summary>Every click that the toggle takes, whether or not that changes it.</summary>
    public IObservable<Unit> Clicked => _clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsOperable)
            return;

        // Where the group forbids switching off, a click on a toggle that is on assigns true
        // again: ValueChanged stays silent and Clicked still fires.
        IsOn = !IsOn || Group is { AllowsSwitchOff: false };
        _clicked.OnNext(Unit.Default);
    }

    protected override void OnDestroy() => Group = null;
}
