namespace Islewright.Engine.Entities;

/// <summary>Plain data held by an entity. Instances are pooled, so nobody may keep one past the next change.</summary>
public interface IComponent;

/// <summary>The subscribers of one change event, in subscription order.</summary>
public abstract class ListenerComponent<TListener> : IComponent
{
    public List<TListener> value = null!;
}
