/*
 * Reads the debug settings from content and binds them as IDebugSettingsDatabase through the
 * container's substitute binding.
 */
using Islewright.Devtools.Substitution;
using Islewright.Runtime.Installers;

namespace Islewright.Devtools.Debug;

public sealed class DebugProjectInstaller : ADebugAssetInstaller
{
    protected override void InstallDebugBindings() =>
        Container.BindFromSubstitute<IDebugSettingsDatabase>(DebugSettingsDatabase.Load(Content));
}
