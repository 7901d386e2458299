/*
 * Describes one component as names and lists, and derives from them the spellings that the writers
 * put into generated code. ComponentReader fills the record from a class, and EventModel makes
 * another for an event's listeners, which is where Listener gets set. As the writers share these
 * names, a declaration and its uses stay spelled alike.
 */
namespace Islewright.Generators;

internal sealed record FieldModel(string Name, string Type);

internal sealed record EventOptions(bool OnRemoval, bool Broadcast, bool Last);

internal sealed record ComponentModel(
    string FullName,
    EquatableList<string> Contexts,
    EquatableList<FieldModel> Fields,
    EquatableList<EventOptions> Events,
    bool IsUnique = false,
    string? Listener = null,
    Spot? Spot = null)
{
    private const string Suffix = "Component";

    public string Name
    {
        get
        {
            // Without a dot LastIndexOf gives -1, so the cut starts at 0 and
            // "PositionListenerComponent" becomes "PositionListener".
            var className = FullName.Substring(FullName.LastIndexOf('.') + 1);
            return className.EndsWith(Suffix) ? className.Substring(0, className.Length - Suffix.Length) : className;
        }
    }

    public string Type => "global::" + FullName;
    public string Property => Name.LowerFirst();
    public bool IsFlag => Fields.Count == 0;
    public bool IsShared => Contexts.Count > 1;
    public string SharedInterface => $"I{Name}Entity";
    public string PresenceTest => (IsFlag ? "is" : "has") + Name;
    public string Parameters => string.Join(", ", Fields.Select(each => $"{each.Type} new{each.Name.UpperFirst()}"));
    public string Arguments => string.Join(", ", Fields.Select(each => $"new{each.Name.UpperFirst()}"));
}
