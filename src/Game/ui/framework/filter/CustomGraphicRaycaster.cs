/*
 * Raycasts as its base does, then drops the hits whose object ids are not in the filter.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Events;

namespace Islewright.Ui.Framework.Filter;

public sealed class CustomGraphicRaycaster : GraphicRaycaster, IUiFilter
{
    private readonly List<int> _filter = [];

    public bool BlockAll { get; set; }

    /// <summary>
    /// Ids add up over calls until DropFilter; a duplicate changes nothing, as the list is only
    /// searched.
    /// </summary>
    public void SetFilter(IEnumerable<int> objectIds) => _filter.AddRange(objectIds);

    public void SetFilter(params int[] objectIds) => _filter.AddRange(objectIds);

    public void DropFilter() => _filter.Clear();

    public override void Raycast(Vector2 screenPoint, List<SceneObject> hits)
    {
        if (BlockAll)
            return;

        base.Raycast(screenPoint, hits);
        // Goes over the whole list, including hits that were in it before this call.
        if (_filter.Count > 0)
            hits.RemoveAll(hit => !_filter.Contains(hit.Id));
    }
}
