namespace InstallerGenerator.Attributes;

/// <summary>The system is left out of the registration, whatever other marker it has.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class IgnoreAttribute : Attribute;
