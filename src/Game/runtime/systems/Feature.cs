namespace Islewright.Runtime.Systems;

/// <summary>A group of systems that is bound, and so ordered, as one.</summary>
public abstract class Feature : SystemGroup
{
    public Feature()
    {
    }

    /// <param name="name">A label for the reader of the calling code; it is not kept.</param>
    public Feature(string name)
    {
    }
}
