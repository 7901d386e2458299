namespace InstallerGenerator;

/// <summary>A system's place in the generated frame, as its install marker gives it.</summary>
public sealed record InstalledSystem(ExecutionPriority Group, int Order, Type Type, bool DebugOnly = false);
