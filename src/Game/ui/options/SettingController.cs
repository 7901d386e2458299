using Islewright.Persistence.Settings;
using Islewright.Services.Audio;
using Islewright.Ui.Dialogs.Error;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Panels.Closing;

namespace Islewright.Ui.Options;

/// <summary>Changes apply at once, and are written when the window closes or the game ends with it open.</summary>
public sealed class SettingController(
    IClosableHandler closableHandler,
    IBackgroundClosableHandler backgroundClosableHandler,
    IAudioService audioService,
    ILanguageService languageService,
    SignalBus signalBus) : SubscribingController<SettingView>
{
    public override void Initialize()
    {
        closableHandler.Initialize(View, EWindowLayer.Local);
        backgroundClosableHandler.Initialize(View, EWindowLayer.Local);
        View.Sound.Value = audioService.Setting.MasterVolume;
        On(View.Sound.ValueChanged, audioService.SetMasterVolume);
        OnClick(View.NextLanguage, languageService.Next);
        OnClick(View.PreviousLanguage, languageService.Previous);
    }

    // Quitting with the window open never hides it. The game is ending then, so a refusal is only logged.
    public override void Dispose()
    {
        if (IsActive)
            StoredSettings.TryWrite(audioService.Save, languageService.Save);
        base.Dispose();
    }

    protected override void OnHide() =>
        signalBus.Write("message.settings.error", audioService.Save, languageService.Save);
}
