/*
 * Initialize puts one Trigger on a view's scene object for each sound attribute of its class. The
 * trigger then plays from its enable and disable callbacks when its action matches. Dispose
 * silences the triggers through the list that Initialize filled.
 */
using System.Reflection;
using Islewright.Engine.Scenes;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Services.Audio.Controls;

/// <summary>Sounds the showing and hiding of views whose class carries a <see cref="UiViewAudioEventAttribute"/>.</summary>
public sealed class UiControllerAudioPlayableManager(IReadOnlyList<UiView> views) : IInitializable, IDisposable
{
    private readonly List<Trigger> _triggers = [];

    public void Initialize()
    {
        foreach (var view in views)
        {
            foreach (var sound in view.GetType().GetCustomAttributes<UiViewAudioEventAttribute>())
            {
                // An undefined value would match neither Show nor Hide and just stay silent, so it
                // fails at start instead.
                if (!Enum.IsDefined(sound.UiAction))
                    throw new ArgumentOutOfRangeException(nameof(sound.UiAction), sound.UiAction, null);

                // Sound is set only after Add, so an OnEnable raised during Add finds null and
                // plays nothing.
                var trigger = view.Object.Add(new Trigger());
                trigger.Sound = sound;
                _triggers.Add(trigger);
            }
        }
    }

    /// <summary>
    /// The triggers stay on their objects, but without a sound PlayOn does nothing, as null equals
    /// no action.
    /// </summary>
    public void Dispose() => _triggers.ForEach(trigger => trigger.Sound = null);

    private sealed class Trigger : Behaviour
    {
        public UiViewAudioEventAttribute? Sound { get; set; }

        protected override void OnEnable() => PlayOn(EUiAction.Show);

        protected override void OnDisable() => PlayOn(EUiAction.Hide);

        private void PlayOn(EUiAction action)
        {
            if (Sound?.UiAction == action)
                AudioEngine.Main.Event(Sound);
        }
    }
}
