namespace Islewright.Engine.Entities;

/// <summary>Plain data held by an entity. Instances are pooled, so nobody may keep one past the next change.</summary>
public interface IComponent;
