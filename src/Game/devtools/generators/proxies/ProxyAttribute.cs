namespace Proxifier;

/// <summary>Asks the proxy generator for a wrapper of this interface, whose methods must differ in name.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ProxyAttribute : Attribute;
