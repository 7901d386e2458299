namespace InstallerGenerator.Attributes;

/// <summary>Keeps a system out of a generated registration, whatever other marker it has.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class IgnoreAttribute : Attribute;
