/*
 * Saves and loads the world of one slot. Save converts the state to bytes and writes them; Load
 * reads the bytes, migrates them from the release noted in the preferences, decodes them and
 * stores them again if the migration changed them. Both write through one method, which puts the
 * file first and its version second.
 */
using System.Globalization;
using System.Text;
using Islewright.Engine.Storage;
using Islewright.Persistence.Migration;
using Islewright.Persistence.Prefs;
using Islewright.Persistence.Records;
using Islewright.Persistence.Storage;
using Islewright.Persistence.Versions;

namespace Islewright.Persistence.Slots;

public interface IGameStateDao : IDao<GameState>;

/// <summary>One slot's world file, and the preferences key that says which release wrote it.</summary>
public sealed class GameStateDao(
    int slotId,
    DataFolder folder,
    IGameStateByteConverter converter,
    IGameStateDaoMigration migration,
    IPlayerPrefsManager playerPrefs,
    IAppVersionService appVersion,
    KeptFileBytes? reads = null) : IGameStateDao
{
    private const string WORLD_FILE_NAME = "wdf{0}";
    private const string SAVE_KEY = "GameState.Slot.";

    private static readonly CompositeFormat WorldFile = CompositeFormat.Parse(WORLD_FILE_NAME);

    private readonly BytesStorageDao _bytesStorage = new(folder, FileNameOf(slotId));
    private readonly string _versionKey = SAVE_KEY + slotId;

    /// <summary>
    /// Slot 2 gives "wdf2", and its version is kept under "GameState.Slot.2".
    /// </summary>
    public static string FileNameOf(int slotId) => string.Format(CultureInfo.InvariantCulture, WorldFile, slotId);

    public bool Exists() => _bytesStorage.Exists();

    public void Save(GameState record) => Write(converter.ToBytes(record));

    public GameState Load()
    {
        // With a shared buffer the array holds this file only until the next read, so it is
        // decoded before this method returns.
        var bytes = reads is null ? _bytesStorage.LoadExisting() : _bytesStorage.LoadExisting(reads);
        var isMigrated = migration.Migrate(GetVersion(), ref bytes);

        // Decoded first: a migration that went wrong must not replace the only copy.
        var state = converter.FromBytes(bytes);
        // Stores the migrated bytes together with the running version, so that the next load need
        // not migrate them again.
        if (isMigrated)
            Write(bytes);
        return state;
    }

    public void Remove() => _bytesStorage.Remove();

    private void Write(byte[] bytes)
    {
        // Comes before the version: if this write fails, the old file stays and the noted version
        // still describes it.
        _bytesStorage.Save(bytes);
        try
        {
            SaveCurrentVersion();
        }
        catch (Exception error) when (FileUtils.IsStorageFailure(error))
        {
            // Told apart from a failed world file, which this one is not: the world is stored and loads.
            throw new ProgressException(EProgressFailure.VersionUnsaved, error.Message, error);
        }
    }

    /// <summary>
    /// A slot without a noted version counts as "0.0.0", and a text that cannot be parsed gives the
    /// default version.
    /// </summary>
    private Version GetVersion() =>
        Version.TryParse(playerPrefs.GetString(_versionKey, "0.0.0"), out var version) ? version : default;

    private void SaveCurrentVersion()
    {
        var running = appVersion.GetVersion();
        // Skips writing the preferences when the slot already bears the running version, as on
        // repeated saves in one release.
        if (running == GetVersion())
            return;

        playerPrefs.SetString(_versionKey, running.ToString());
        playerPrefs.Save();
    }
}
