namespace Islewright.Devtools.Harness.Conditions;

/// <summary>A condition whose text says exactly what was wrong when it was last asked.</summary>
public abstract class AExplainedCondition<T>(string objectName, T param) : Condition<T>(objectName, param)
{
    public sealed override bool Satisfied() => GetErrorMessage() is null;

    public override string ToString() => GetErrorMessage() ?? "";

    protected abstract string? GetErrorMessage();
}
