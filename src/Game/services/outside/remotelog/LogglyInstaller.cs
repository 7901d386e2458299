namespace Islewright.Services.Outside.RemoteLog;

/// <summary>Binds the collector only when an address and a token are configured, so an ordinary run never goes online.</summary>
public sealed class LogglyInstaller(ILogglySetting setting) : Installer
{
    public override void InstallBindings()
    {
        if (setting.Url.Length > 0 && setting.Token.Length > 0)
            Container.BindInterfaces<LogglyService>().WithArguments(setting);
    }
}
