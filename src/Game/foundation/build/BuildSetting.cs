using Islewright.Engine.Storage;

namespace BuildSetting.Impls;

/// <summary>The build type follows the compiler's configuration; the store is authored.</summary>
public sealed record BuildSetting(EStoreType StoreType) : IBuildSetting
{
#if DEBUG
    public EBuildType BuildType => EBuildType.Debug;
#else
    public EBuildType BuildType => EBuildType.Release;
#endif

    public static BuildSetting Load(ContentLibrary content) => content.Read<BuildSetting>("config/build.json");
}
