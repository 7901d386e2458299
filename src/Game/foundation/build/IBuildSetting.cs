namespace BuildSetting;

public enum EBuildType
{
    Debug,
    Release,
}

/// <summary>A build is made for one store; an installer may serve a set of them.</summary>
[Flags]
public enum EStoreType
{
    Editor = 1,
    GooglePlay = 2,
    AppStore = 4,
    Amazon = 8,
    Huawei = 16,
    Samsung = 32,
}

public interface IBuildSetting
{
    EBuildType BuildType { get; }
    EStoreType StoreType { get; }
}
