namespace Islewright.Persistence.Slots;

/// <summary>
/// Creates, saves, loads and deletes worlds. Call it between frames. When a slot cannot be saved, loaded or deleted it throws
/// a <see cref="ProgressException"/>, and the running world is as it was. A save that throws one for
/// <see cref="EProgressFailure.VersionUnsaved"/> has stored the world all the same.
/// </summary>
public interface IProgressService
{
    bool HasProgress(int slotId);

    void CreateNewWorld(Action beforeStart);

    void LoadProgress(int slotId);

    void SaveProgress(int slotId);

    void RemoveProgress(int slotId);
}
