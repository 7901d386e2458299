namespace Islewright.Engine.Entities;

/// <summary>The subscribers of one change event, in subscription order.</summary>
public abstract class ListenerComponent<TListener> : IComponent
{
    public List<TListener> value = null!;
}
