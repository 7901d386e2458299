namespace Islewright.Persistence.Migration;

public abstract class ADaoMigrator
{
    /// <summary>The release whose format the output has.</summary>
    public abstract Version Version { get; }

    public abstract byte[] Migrate(byte[] bytes);
}
