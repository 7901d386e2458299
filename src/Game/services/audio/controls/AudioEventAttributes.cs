namespace Islewright.Services.Audio.Controls;

public enum EUiAction
{
    Show,
    Hide,
}

public abstract class AAudioEventAttribute(EAudioAction audioAction, string eventName, EEventType eventType)
    : Attribute, IAudioEvent
{
    public EAudioAction AudioAction => audioAction;
    public string EventName => eventName;
    public EEventType EventType => eventType;
}

/// <summary>Makes each click on the button or toggle that a view's member holds send this event.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class AudioEventAttribute(EAudioAction audioAction, string eventName, EEventType eventType = EEventType.OneShot)
    : AAudioEventAttribute(audioAction, eventName, eventType);

/// <summary>Makes a whole view send this event when it is shown or hidden.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class UiViewAudioEventAttribute(
    EUiAction uiAction, EAudioAction audioAction, string eventName, EEventType eventType)
    : AAudioEventAttribute(audioAction, eventName, eventType)
{
    public EUiAction UiAction => uiAction;
}
