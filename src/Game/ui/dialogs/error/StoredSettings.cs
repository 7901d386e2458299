using Islewright.Persistence.Storage;
using static Localization.StringUtils;

namespace Islewright.Ui.Dialogs.Error;

public static class StoredSettings
{
    /// <summary>
    /// Makes every write, and tells the player in the error dialog when the disk refused any of them. What the player chose
    /// stays in force until the game ends, whether or not it could be stored.
    /// </summary>
    public static void Write(this SignalBus signalBus, string failureMessageKey, params ReadOnlySpan<Action> writes)
    {
        if (!TryWrite(writes))
            signalBus.Fire(new SignalOpenErrorWindow(ToLocalizationPattern("text.error"), ToLocalizationPattern(failureMessageKey)));
    }

    /// <summary>Makes every write, and logs each that the disk refused. False when any was refused.</summary>
    public static bool TryWrite(params ReadOnlySpan<Action> writes)
    {
        var isRefused = false;
        foreach (var write in writes)
        {
            try
            {
                write();
            }
            catch (Exception error) when (FileUtils.IsStorageFailure(error))
            {
                Log.Warning($"[{nameof(StoredSettings)}] {error.Message}");
                isRefused = true;
            }
        }

        return !isRefused;
    }
}
