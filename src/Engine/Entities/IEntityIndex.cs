namespace Islewright.Engine.Entities;

public interface IEntityIndex
{
    /// <summary>Forgets the keys that no entity holds.</summary>
    void Trim();
}
