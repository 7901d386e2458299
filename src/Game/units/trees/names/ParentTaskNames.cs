/*
 * Holds the names that outlines, task builders and tasks share for composites and decorators.
 */
namespace Islewright.Units.Trees.Names;

public static class CollectionTaskNames
{
    public const string SEQUENCE = "sequence";
    public const string SEQUENCE_REPEATER = "sequence repeater";
    public const string SELECTOR = "selector";
    public const string SELECTOR_REPEATER = "selector repeater";
    public const string PARALLEL = "parallel";

    /// <summary>
    /// The outline reader asks this which lines get a port for each child. A composite missing here
    /// would be read as a leaf, and a line below it refused.
    /// </summary>
    public static bool Contains(string name) =>
        name is SEQUENCE or SEQUENCE_REPEATER or SELECTOR or SELECTOR_REPEATER or PARALLEL;
}

public static class DecoratorTaskNames
{
    public const string RETURN_SUCCESS = "return success";
    public const string RETURN_FAILURE = "return failure";
    public const string REPEAT_FOREVER = "repeat forever";
    public const string REPEAT_UNTIL_SUCCESS = "repeat until success";
    public const string REPEAT_UNTIL_FAILURE = "repeat until failure";
    public const string INVERTER = "inverter";

    /// <summary>
    /// Matches exactly, capitals included: "Inverter" is not a decorator.
    /// </summary>
    public static bool Contains(string name) =>
        name is RETURN_SUCCESS or RETURN_FAILURE or REPEAT_FOREVER or REPEAT_UNTIL_SUCCESS or REPEAT_UNTIL_FAILURE or INVERTER;
}
