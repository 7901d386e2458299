/*
 * Writes the code that tells listeners of component changes. Events emits one feature that adds a
 * system for each event, in the order of the context's list, and so fixes the delivery order.
 * Event then emits the three types behind each: the listener interface, the component that stores
 * the listeners, and the system that collects changed entities, filters them, reads the value and
 * notifies.
 */
namespace Islewright.Generators;

internal static class EventWriter
{
    public static string Events(ContextModel context) => $$"""
        public sealed class {{context.Name}}EventSystems : Islewright.Runtime.Systems.Feature
        {
            public {{context.Name}}EventSystems(Contexts contexts)
            {
        {{context.Events.Lines(change => $"        Add(new {change.Name}EventSystem(contexts));")}}
            }
        }

        {{context.Events.Blocks(change => Event(context, change))}}
        """;

    private static string Event(ContextModel context, EventModel change)
    {
        // The payload is the component's first field only. It is null for a flag or a removal, and
        // then the listener method takes just the entity.
        var (entity, source, payload) = (context.Entity, change.Source, change.Payload);
        var listeners = change.ListenerComponent;
        // The base class needs a value type even without a payload, so the empty ValueTuple fills
        // the place and Read returns default.
        var valueType = payload?.Type ?? "ValueTuple";
        var parameter = payload is null ? "" : $", {payload.Type} {payload.Name.LowerFirst()}";
        var trigger = change.Options.OnRemoval ? "Removed" : "Added";
        var audience = change.Options.Broadcast ? $"{context.Matcher}.{listeners.Name}" : "null";
        // Tests the entity's state when the filter runs. An added Position gives
        // "entity.hasPosition && entity.hasPositionListener"; a broadcast removal of the flag Dead
        // gives just "!entity.isDead", since there the changed entity need not carry the listeners
        // itself.
        var filter = $"{(change.Options.OnRemoval ? "!" : "")}entity.{source.PresenceTest}";
        if (!change.Options.Broadcast)
            filter += $" && entity.{listeners.PresenceTest}";

        // A shared component puts the context into the type names but not the method: Position in
        // Game gives IGamePositionListener with OnPosition.
        return $$"""
            public interface {{change.Interface}}
            {
                void On{{change.Subject}}({{entity}} entity{{parameter}});
            }

            public sealed class {{listeners.FullName}} : ListenerComponent<{{change.Interface}}>;

            public sealed class {{change.Name}}EventSystem(Contexts contexts)
                : ChangeEventSystem<{{entity}}, {{change.Interface}}, {{valueType}}>(
                    contexts.{{context.Name.LowerFirst()}}, {{context.Lookup}}.{{source.Name}}, {{context.Lookup}}.{{listeners.Name}},
                    {{audience}})
            {
                protected override ICollector<{{entity}}> GetTrigger(Context<{{entity}}> context) =>
                    context.CreateCollector({{context.Matcher}}.{{source.Name}}.{{trigger}}());

                protected override bool Filter({{entity}} entity) => {{filter}};

                protected override {{valueType}} Read({{entity}} entity) =>
                    {{(payload is null ? "default" : $"entity.{source.Property}.{payload.Name}")}};

                protected override void Notify({{change.Interface}} listener, {{entity}} entity, {{valueType}} value) =>
                    listener.On{{change.Subject}}(entity{{(payload is null ? "" : ", value")}});
            }
            """;
    }
}
