namespace Proxifier.Vo;

/// <param name="Name">The interface's name without its first letter.</param>
/// <param name="MethodInfos">Its own methods, then those it inherits.</param>
/// <param name="NameSpaces">Its own, then those of the types it mentions.</param>
public sealed record ProxiedInterfaceInfo(string Name, List<ProxiedMethodInfo> MethodInfos, List<string?> NameSpaces);

public sealed record ProxiedMethodInfo(
    string Name, bool IsSpecial, ProxiedParameterInfo ReturnValue, List<ProxiedParameterInfo> Parameters);

public sealed record ProxiedParameterInfo(string Name, string Type);

public sealed record ProxyFiles(string InterfaceImplFilePath, string InterfaceImplData);
