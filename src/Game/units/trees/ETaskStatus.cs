namespace Islewright.Units.Trees;

public enum ETaskStatus
{
    Failure,
    Success,

    /// <summary>Still running: update it again later.</summary>
    Continue,
}
