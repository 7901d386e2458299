/*
 * Wires sounds to the controls of views by reflection. Initialize hands each view to
 * ProcessEvents, which goes through its instance properties and fields. Subscribe then reads each
 * marked member and passes the control to the first subscriber that accepts it.
 */
using System.Reflection;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Services.Audio.Controls;

public interface IAudioPlayablesManager
{
    /// <summary>Makes every control that the view marks with an <see cref="AudioEventAttribute"/> sound.</summary>
    void ProcessEvents(object audioPlayable);
}

public sealed class UiAudioManager(
    IReadOnlyList<IAudioPlayableSubscriber> playableSubscribers, IReadOnlyList<IUiView> audioPlayables)
    : IAudioPlayablesManager, IInitializable
{
    /// <summary>
    /// Reflection on a derived type leaves out the private members of its base classes, so a marked
    /// control declared there is found only if it is at least protected.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public void Initialize()
    {
        foreach (var view in audioPlayables)
            ProcessEvents(view);
    }

    public void ProcessEvents(object audioPlayable)
    {
        var type = audioPlayable.GetType();
        foreach (var property in type.GetProperties(Members))
            Subscribe(property, () => property.GetValue(audioPlayable));
        foreach (var field in type.GetFields(Members))
            Subscribe(field, () => field.GetValue(audioPlayable));
    }

    private void Subscribe(MemberInfo member, Func<object?> read)
    {
        // Checked before the read, so that the getters of unmarked properties never run.
        if (!member.IsDefined(typeof(AudioEventAttribute), inherit: false))
            return;

        // Read once, here: a control assigned to the member later gets no sound.
        var control = read();
        var subscriber = playableSubscribers.FirstOrDefault(candidate => candidate.CanSubscribe(control));
        foreach (var attribute in member.GetCustomAttributes<AudioEventAttribute>(inherit: false))
            subscriber?.SubscribeOnObject(control!, attribute);
    }
}
