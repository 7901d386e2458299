/*
 * Ties the version-ordered migration chain to game-state migrators, so that a migrator for other
 * data cannot be put into it.
 */
namespace Islewright.Persistence.Migration;

public abstract class AGameStateDaoMigrator : ADaoMigrator;

public interface IGameStateDaoMigration : IDaoMigration;

public sealed class GameStateDaoMigration(IReadOnlyList<AGameStateDaoMigrator> migrators)
    : ADaoMigration<AGameStateDaoMigrator>(migrators), IGameStateDaoMigration;
