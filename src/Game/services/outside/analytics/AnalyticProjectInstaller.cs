/*
 * Binds the analytics services, with Analytics created at once because its static Event methods
 * reach no wrapper until its constructor has registered them.
 */
using ParametersReaders.Impls;

namespace AnalyticWrapper;

public sealed class AnalyticProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<Analytics>().AtOnce();
        Container.BindInterfaces<ParameterReaderService>();
        Container.BindInterfaces<FieldParameterReader>();
    }
}
