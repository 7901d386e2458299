using Islewright.Engine.Storage;
using Islewright.Persistence.Migration;
using Islewright.Persistence.Prefs;
using Islewright.Persistence.Records;
using Islewright.Persistence.Storage;
using Islewright.Persistence.Versions;

namespace Islewright.Persistence.Slots;

public interface IGameStateDaoFactory : IFactory<int, IDao<GameState>>;

public sealed class GameStateDaoFactory(
    DataFolder folder,
    IGameStateByteConverter converter,
    IGameStateDaoMigration migration,
    IPlayerPrefsManager playerPrefs,
    IAppVersionService appVersion) : IGameStateDaoFactory
{
    // Every slot's file is read through one array: a load decodes the whole file before the next one begins.
    private readonly KeptFileBytes _reads = new();

    public IDao<GameState> Create(int slotId) =>
        new GameStateDao(slotId, folder, converter, migration, playerPrefs, appVersion, _reads);
}
