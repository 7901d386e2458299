namespace InstallerGenerator.Attributes;

/// <summary>
/// Keeps a class out of the generated registration, whatever other marker it has: a system out of the frame, a leaf
/// away from the trees, which then cannot name it, or an action out of the library.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class IgnoreAttribute : Attribute;
