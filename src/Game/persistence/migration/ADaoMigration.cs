namespace Islewright.Persistence.Migration;

public interface IDaoMigration
{
    /// <summary>Brings bytes that were written by <paramref name="version"/> up to date. True when any migrator ran.</summary>
    bool Migrate(Version version, ref byte[] bytes);
}

public abstract class ADaoMigration<TMigrator>(IEnumerable<TMigrator> migrators) : IDaoMigration where TMigrator : ADaoMigrator
{
    private readonly TMigrator[] _daoMigrators = [.. migrators.OrderBy(migrator => migrator.Version)];

    public bool Migrate(Version version, ref byte[] bytes)
    {
        var ran = false;
        foreach (var migrator in _daoMigrators.Where(migrator => migrator.Version > version))
        {
            bytes = migrator.Migrate(bytes);
            ran = true;
        }

        return ran;
    }
}
