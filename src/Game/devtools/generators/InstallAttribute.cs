namespace InstallerGenerator;

public enum ExecutionType
{
    Game = 1,
}

/// <summary>The groups of the system registration, in the order in which they run.</summary>
public enum ExecutionPriority
{
    Urgent,
    High,
    Normal,
    Low,
    None,
}

/// <summary>
/// Places a system in the frame: its group, then its order within the group, lowest first. A build fails for a system that
/// has neither this marker nor <c>Ignore</c>, and for two systems in one place.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InstallAttribute(ExecutionType type, ExecutionPriority priority, int order, string name = "") : Attribute
{
    public ExecutionType Type => type;
    public ExecutionPriority Priority => priority;
    public int Order => order;
    public string Name => name;
}
