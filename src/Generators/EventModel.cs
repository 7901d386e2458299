namespace Islewright.Generators;

/// <summary>One change event of one context, with the names that follow from its source component.</summary>
internal sealed record EventModel(string Context, ComponentModel Source, EventOptions Options)
{
    public string Subject => Source.Name + (Options.OnRemoval ? "Removed" : "");
    public string Name => (Source.IsShared ? Context : "") + Subject;
    public string Interface => $"I{Name}Listener";
    public FieldModel? Payload => Options.OnRemoval ? null : Source.Fields.FirstOrDefault();

    public ComponentModel ListenerComponent => new(
        $"{Name}ListenerComponent",
        new([Context]),
        new([new FieldModel("value", $"List<{Interface}>")]),
        new([]),
        Listener: Interface);
}
