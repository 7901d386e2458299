/*
 * Gathers one context's components and events into the two ordered lists that the writers walk.
 * Each event brings a listener component, which gets an index beside the declared ones.
 */
namespace Islewright.Generators;

internal sealed class ContextModel
{
    public ContextModel(string name, IReadOnlyList<ComponentModel> declared)
    {
        Name = name;
        // Set before Components, which reads it. False sorts before true, so events marked Last
        // follow the others.
        Events =
        [
            .. declared
                .SelectMany(component => component.Events.Select(options => new EventModel(name, component, options)))
                .OrderBy(change => change.Options.Last)
                .ThenBy(change => change.Subject, StringComparer.Ordinal),
        ];
        // A component's position here is its generated index, so adding or renaming one can shift
        // others.
        Components =
        [
            .. declared
                .Concat(Events.Select(change => change.ListenerComponent))
                .OrderBy(component => component.FullName, StringComparer.OrdinalIgnoreCase),
        ];
    }

    public string Name { get; }

    /// <summary>In index order.</summary>
    public IReadOnlyList<ComponentModel> Components { get; }

    /// <summary>In delivery order.</summary>
    public IReadOnlyList<EventModel> Events { get; }

    public string Entity => Name + "Entity";
    public string Lookup => Name + "ComponentsLookup";
    public string Matcher => Name + "Matcher";
}
