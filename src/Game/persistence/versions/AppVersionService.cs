using Islewright.Engine.Hosting;
using Islewright.Persistence.Prefs;
using Islewright.Persistence.Storage;

namespace Islewright.Persistence.Versions;

public interface IAppVersionService
{
    Version GetVersion();
}

/// <summary>
/// Knows the running release, and on the first start after an update runs the handlers of the releases in between.
/// </summary>
public sealed class AppVersionService(
    Application application, IPlayerPrefsManager playerPrefs, IReadOnlyList<IVersionUpdateHandler> updateHandlers)
    : IAppVersionService, IInitializable
{
    private const string APP_VERSION_KEY = "AppVersion";

    private Version _version;

    public Version GetVersion() => _version;

    public void Initialize()
    {
        _version = Version.FromString(application.Version);
        ProcessUpdateHandlers();
        playerPrefs.SetString(APP_VERSION_KEY, application.Version);

        // Kept in memory all the same, and stored with the next change that the disk takes.
        FileUtils.WriteAtStart(playerPrefs.Save, nameof(AppVersionService));
    }

    private void ProcessUpdateHandlers()
    {
        // Handlers delete saves, so none runs unless the previous release is known for certain.
        if (!Version.TryParse(playerPrefs.GetString(APP_VERSION_KEY, ""), out var previous))
            return;

        foreach (var handler in updateHandlers.OrderBy(handler => handler.Version))
        {
            if (handler.Version > previous && handler.Version <= _version)
                handler.Handle();
        }
    }
}
