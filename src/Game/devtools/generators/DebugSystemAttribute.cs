namespace InstallerGenerator;

/// <summary>The system is left out of release builds.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DebugSystemAttribute : Attribute;
