namespace Islewright.Persistence.Versions;

/// <summary>One-time work at the first start of a release at or above <see cref="Version"/>, after one below it.</summary>
public interface IVersionUpdateHandler
{
    Version Version { get; }

    void Handle();
}
