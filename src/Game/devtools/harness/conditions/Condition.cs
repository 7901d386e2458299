using Islewright.Devtools.Harness.Running;
using Islewright.Engine.Scenes;

namespace Islewright.Devtools.Harness.Conditions;

/// <summary>A question about the running game. Its text is what a scenario reports when it waited in vain.</summary>
public interface ICondition
{
    bool Satisfied();
}

public abstract class Condition<T>(string objectName = "", T? param = default) : ICondition
{
    protected string ObjectName => objectName;
    protected T? Param => param;

    protected static SceneTree Scenes => ScenarioRunner.Stage.Scenes;

    public abstract bool Satisfied();

    public override string ToString() => $"{GetType()} '{Param}'";
}
