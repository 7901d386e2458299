/*
 * Signals misuse of entities, with an optional hint.
 */
namespace Islewright.Engine.Entities;

public sealed class EntityException(string message, string? hint = null)
    : Exception(hint is null ? message : $"{message}\n{hint}")
{
    /// <summary>
    /// Message already ends with it, after a newline.
    /// </summary>
    public string? Hint => hint;
}
