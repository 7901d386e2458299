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
    public IDao<GameState> Create(int slotId) => new GameStateDao(slotId, folder, converter, migration, playerPrefs, appVersion);
}
