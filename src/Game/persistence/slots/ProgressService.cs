using AnalyticWrapper;
using Ecs.Access.Pool;
using Islewright.Persistence.Access;
using Islewright.Persistence.Previews;
using Islewright.Persistence.Records;
using Islewright.Persistence.Storage;
using Islewright.Persistence.Validation;

namespace Islewright.Persistence.Slots;

public sealed class ProgressService(
    Lazy<IBootstrap> bootstrap,
    IAccess<GameState> gameStateAccess,
    IPool<GameState> gameStatePool,
    IGameStateDaoFactory daoFactory,
    IGameStateValidator validator,
    IPreviewService previews) : IProgressService
{
    private const string ProgressEvent = "game.progress";

    public bool HasProgress(int slotId) => daoFactory.Create(slotId).Exists();

    public void CreateNewWorld(Action beforeStart)
    {
        bootstrap.Value.Reset();
        beforeStart();
        Analytics.Event(ProgressEvent, "create_world");
    }

    public void LoadProgress(int slotId)
    {
        // The running world is given up only for one that is known to be sound.
        var state = Read(slotId);
        try
        {
            bootstrap.Value.Reset();
            UidGenerator.Clear();
            gameStateAccess.ReadState(state);
        }
        finally
        {
            // The world keeps nothing of its records, so the next load reads into them instead of making tens of thousands.
            gameStatePool.Despawn(state);
        }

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
