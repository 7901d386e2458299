namespace Islewright.Units.Trees;

/// <summary>Lists a leaf's name in <c>TaskNames</c> under this identifier rather than under the name in capitals.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TaskConstantAttribute(string identifier) : Attribute
{
    public string Identifier => identifier;
}
