using AnalyticWrapper;
using Ecs.Access.Pool;
using Islewright.Persistence.Access;
using Islewright.Persistence.Previews;
using Islewright.Persistence.Records;
using Islewright.Persistence.Storage;
using Islewright.Persistence.Validation;
using Islewright.Ui.Dialogs;
using Islewright.World.Generation;
using Localization;

namespace Islewright.Persistence.Slots;

public sealed class ProgressService(
    Lazy<IBootstrap> bootstrap,
    IAccess<GameState> gameStateAccess,
    IPool<GameState> gameStatePool,
    IGameStateDaoFactory daoFactory,
    IGameStateValidator validator,
    IPreviewService previews,
    SignalBus signalBus) : IProgressService
{
    private const string ProgressEvent = "game.progress";
    public const string StartFailedMessage = "message.world.start_failed";

    public bool HasProgress(int slotId) => daoFactory.Create(slotId).Exists();

    public void CreateNewWorld(Action beforeStart)
    {
        ReplaceWorld(static () => { });
        beforeStart();
        Analytics.Event(ProgressEvent, "create_world");
    }

    public void LoadProgress(int slotId)
    {
        // The running world is given up only for one that is known to be sound.
        var state = Read(slotId);
        try
        {
            ReplaceWorld(() =>
            {
                UidGenerator.Clear();
                gameStateAccess.ReadState(state);
            });
        }
        finally
        {
            // The world keeps nothing of its records, so the next load reads into them instead of making tens of thousands.
            gameStatePool.Despawn(state);
        }

        // A new file of the log begins with this line, and the seed of the last generated world would name another world.
        Log.Heading(MapGeneratorProvider.WorldHeading, $"[{nameof(ProgressService)}] World loaded from slot {slotId}");
        Report("load", slotId);
    }

    public void SaveProgress(int slotId)
    {
        ProgressException? unsavedVersion = null;
        var state = gameStatePool.Spawn();
        try
        {
            gameStateAccess.WriteState(state);
            daoFactory.Create(slotId).Save(state);
        }
        catch (ProgressException error) when (error.Reason == EProgressFailure.VersionUnsaved)
        {
            // The world is in its slot, so it gets its picture; the player then hears what is missing.
            unsavedVersion = error;
        }
        catch (Exception error) when (FileUtils.IsStorageFailure(error))
        {
            throw Failure(EProgressFailure.SaveFailed, slotId, error);
        }
        finally
        {
            gameStatePool.Despawn(state);
        }

        previews.SaveCurrentPreview(slotId);
        Report("save", slotId);
        if (unsavedVersion is not null)
            throw Failure(unsavedVersion.Reason, slotId, unsavedVersion);
    }

    public void RemoveProgress(int slotId)
    {
        try
        {
            daoFactory.Create(slotId).Remove();
            previews.RemovePreview(slotId);
        }
        catch (Exception error) when (FileUtils.IsStorageFailure(error))
        {
            throw Failure(EProgressFailure.DeleteFailed, slotId, error);
        }

        Report("delete", slotId);
    }

    /// <summary>
    /// Empties the world for another that <paramref name="fill"/> puts in, or that the systems generate. The running world
    /// is kept aside until the other has started, and put back if it fails to: a player never plays half of a world.
    /// </summary>
    private void ReplaceWorld(Action fill)
    {
        var previous = Snapshot();
        try
        {
            bootstrap.Value.Reset(failure => OnStarted(previous, failure));
            fill();
        }
        catch (Exception failure)
        {
            Restore(previous, failure);
            throw new ProgressException(
                EProgressFailure.StartFailed, $"[{nameof(ProgressService)}] The world was not replaced: {failure.Message}", failure);
        }
    }

    /// <summary>The running world, or nothing if it cannot be described; then a failure leaves a fresh one.</summary>
    private GameState? Snapshot()
    {
        var state = gameStatePool.Spawn();
        try
        {
            gameStateAccess.WriteState(state);
            return state;
        }
        catch (Exception error)
        {
            Log.Warning($"[{nameof(ProgressService)}] The running world cannot be kept aside: {error}");
            gameStatePool.Despawn(state);
            return null;
        }
    }

    private void OnStarted(GameState? previous, Exception? failure)
    {
        if (failure is null)
        {
            Release(previous);
            return;
        }

        Restore(previous, failure);
        signalBus.Fire(new SignalOpenErrorWindow(
            StringUtils.ToLocalizationPattern("text.error"), StringUtils.ToLocalizationPattern(StartFailedMessage)));
    }

    private void Restore(GameState? previous, Exception failure)
    {
        Log.Error($"[{nameof(ProgressService)}] The world did not start, so the one before it is put back: {failure}");
        bootstrap.Value.Reset(second =>
        {
            Release(previous);
            if (second is null)
                return;

            // The world before it fails as well, so what fails is the game and not a world: a fresh one is all that is left.
            Log.Error($"[{nameof(ProgressService)}] Nor did the one before it, so a fresh world is made: {second}");
            bootstrap.Value.Reset();
        });
        if (previous is null)
            return;

        UidGenerator.Clear();
        gameStateAccess.ReadState(previous);
    }

    private void Release(GameState? state)
    {
        if (state is not null)
            gameStatePool.Despawn(state);
    }

    private GameState Read(int slotId)
    {
        try
        {
            var state = daoFactory.Create(slotId).Load();
            validator.Validate(state);
            return state;
        }
        catch (ProgressException error)
        {
            throw Failure(error.Reason, slotId, error);
        }
        catch (IndexOutOfRangeException error)
        {
            throw Failure(EProgressFailure.Damaged, slotId, error);
        }
        catch (Exception error) when (FileUtils.IsStorageFailure(error))
        {
            throw Failure(EProgressFailure.ReadFailed, slotId, error);
        }
    }

    private static ProgressException Failure(EProgressFailure reason, int slotId, Exception cause)
    {
        var message = $"[{nameof(ProgressService)}] Slot {slotId}: {reason}: {cause.Message}";
        Log.Warning(message);
        return new ProgressException(reason, message, cause);
    }

    private static void Report(string action, int slotId) =>
        Analytics.Event(ProgressEvent, new Dictionary<string, object> { [action] = slotId });
}
