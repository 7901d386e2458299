using Islewright.Persistence.Slots;
using Islewright.Ui.Dialogs;
using static Localization.StringUtils;

namespace Islewright.Ui.Worlds;

/// <summary>What the player is told when a save, a load, a deletion or a new world fails.</summary>
public static class WorldFailures
{
    public static void Tell(SignalBus signalBus, Exception error, string sender) =>
        signalBus.Fire(new SignalOpenErrorWindow(
            ToLocalizationPattern("text.error"), ToLocalizationPattern(MessageKeyOf(error, sender))));

    private static string MessageKeyOf(Exception error, string sender)
    {
        if (error is not ProgressException failure)
        {
            // Not the disk but the game: logged in full, and said, rather than leaving the player to wait.
            Log.Error($"[{sender}] {error}");
            return "message.world.fault";
        }

        return failure.Reason switch
        {
            EProgressFailure.SaveFailed => "message.save.world.error",
            EProgressFailure.VersionUnsaved => "message.save.world.version",
            EProgressFailure.DeleteFailed => "message.delete.world.error",
            EProgressFailure.ReadFailed => "message.load.world.unreadable",
            EProgressFailure.WrongMapSize => "message.load.world.wrong_size",
            EProgressFailure.StartFailed => ProgressService.StartFailedMessage,
            _ => "message.load.world.damaged",
        };
    }
}
