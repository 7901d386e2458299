/*
 * Binds the log console from its template, together with the button handler that toggles it.
 */
using Islewright.Runtime.Installers;

namespace Islewright.Devtools.Debug;

public sealed class LogConsoleInstaller : ADebugSceneInstaller
{
    protected override void InstallDebugBindings()
    {
        Container.BindInterfaces<LogConsoleDebugButton>();
        Container.Bind<ILogConsole>().FromTemplate(LogConsole.Template).AtOnce();
    }
}
