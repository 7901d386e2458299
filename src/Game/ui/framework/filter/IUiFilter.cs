namespace Islewright.Ui.Framework.Filter;

/// <summary>Restricts which objects of a canvas pointers can hit. Objects are named by <see cref="SceneObject.Id"/>.</summary>
public interface IUiFilter
{
    bool BlockAll { get; set; }

    /// <summary>Adds to the objects that may be hit; while there are none, all may.</summary>
    void SetFilter(IEnumerable<int> objectIds);

    /// <inheritdoc cref="SetFilter(IEnumerable{int})"/>
    void SetFilter(params int[] objectIds);

    void DropFilter();
}
