/*
 * Keeps one texture per save slot in step with the slot's picture file. The first request for a
 * slot reads the file, rejects it if it is older than the world or unsound, and caches the texture
 * or the failure. Saving draws the current world, writes the file and swaps in a new texture,
 * while the old one stays alive until the next swap. The world file must be written before
 * SaveCurrentPreview is called, or the age check will turn the picture down when it is next read.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Storage;
using Islewright.Persistence.Slots;
using Islewright.Persistence.Storage;
using static System.FormattableString;

namespace Islewright.Persistence.Previews;

public sealed class PreviewService(
    IPreviewTextureFactory textureFactory,
    IPreviewDaoFactory daoFactory,
    ICurrentWorldPreviewFactory currentWorld,
    DataFolder folder,
    TimeProvider wallClock) : IPreviewService, IDisposable
{
    // A slot that maps to null was looked at and has no picture.
    private readonly Dictionary<int, Texture?> _previews = [];

    // Pictures of earlier saves, which a window may show until it next refreshes.
    private readonly Dictionary<int, Texture> _replaced = [];

    /// <summary>
    /// Loads and caches the texture on the first call for a slot, so it can cost a file read.
    /// </summary>
    public bool HasPreview(int slotId) => GetPreview(slotId) is not null;

    public Texture? GetPreview(int slotId)
    {
        // TryGetValue tells a slot that was never looked at from one cached as null, so a bad file
        // is read and warned about once, not at every refresh.
        if (!_previews.TryGetValue(slotId, out var texture))
            _previews[slotId] = texture = Read(slotId) is { } preview ? textureFactory.Create(preview) : null;
        return texture;
    }

    public void SaveCurrentPreview(int slotId)
    {
        LogStep("Preview");
        var preview = currentWorld.Create();
        LogStep("Create preview");
        // A storage failure ends inside Write, so the texture below is still replaced and shows
        // the new world for the rest of the run.
        Write(slotId, preview);
        LogStep("Save preview");
        Replace(slotId, textureFactory.Create(preview));
        LogStep("Create texture");
    }

    public void RemovePreview(int slotId)
    {
        daoFactory.Create(slotId).Remove();
        _previews.GetValueOrDefault(slotId)?.Dispose();
        // Null is stored rather than the key removed, which spares the next request a look at the
        // disk.
        _previews[slotId] = null;
    }

    public void Dispose()
    {
        foreach (var texture in _previews.Values.Concat(_replaced.Values))
            texture?.Dispose();
    }

    private void Replace(int slotId, Texture texture)
    {
        // For saves A, B and C of one slot, B moves A to the replaced textures, and C disposes A
        // and moves B there. At most one old texture per slot is therefore held.
        if (_previews.GetValueOrDefault(slotId) is { } previous)
        {
            _replaced.GetValueOrDefault(slotId)?.Dispose();
            _replaced[slotId] = previous;
        }

        _previews[slotId] = texture;
    }

    private void Write(int slotId, PreviewVo preview)
    {
        try
        {
            daoFactory.Create(slotId).Save(preview);
        }
        catch (Exception error) when (FileUtils.IsStorageFailure(error))
        {
            Log.Warning($"[{nameof(PreviewService)}] The preview of slot {slotId} could not be written: {error.Message}");
        }
    }

    private PreviewVo? Read(int slotId)
    {
        var dao = daoFactory.Create(slotId);
        if (!dao.Exists())
            return null;

        if (IsOlderThanItsWorld(slotId))
        {
            Log.Warning($"[{nameof(PreviewService)}] The preview of slot {slotId} shows an earlier world");
            return null;
        }

        try
        {
            var preview = dao.Load();
            // Thrown inside the try so that an unsound picture is logged and answered with null in
            // the same way as one that cannot be decoded.
            return preview.IsSound ? preview : throw new InvalidDataException("It is no picture of a map.");
        }
        catch (Exception error)
            when (error is InvalidDataException or IndexOutOfRangeException || FileUtils.IsStorageFailure(error))
        {
            Log.Warning($"[{nameof(PreviewService)}] The preview of slot {slotId} is unreadable: {error.Message}");
            return null;
        }
    }

    /// <summary>The picture is written after its world, so an older one is left from a save that ended half way.</summary>
    private bool IsOlderThanItsWorld(int slotId)
    {
        var world = new BytesStorageDao(folder, GameStateDao.FileNameOf(slotId));
        // Equal times count as up to date, and a picture without a world file is not held to be
        // old.
        return world.Exists() && daoFactory.Create(slotId).WrittenAt() < world.WrittenAt();
    }

    private void LogStep(string step) => Log.Info(Invariant($"[{nameof(PreviewService)}] {wallClock.GetLocalNow():t} {step}"));
}
