/*
 * Checks how ToolService selects, announces and puts away tools, and how a tool's shipped record
 * decides which touches use or stop it. The service writes its state to the input context, and the
 * tests read it back there or from the recorded announcements. A category has to be selected
 * before a tool can be set.
 */
using Islewright.Engine.Storage;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;
using Islewright.World.Touch;

namespace Islewright.Tests.Tools;

public sealed class ToolServiceTests
{
    private readonly InputContext _input = new Contexts().input;
    private readonly List<EToolType?> _changes = [];
    private readonly ToolService _tools;

    public ToolServiceTests()
    {
        _tools = new ToolService(_input, ToolDatabase.Load(ContentLibrary.Shipped));
        // Subscribed before any test body runs, so the list holds the changes from the first one
        // on; null stands for no tool.
        _tools.OnToolChange.Subscribe(_changes.Add);
    }

    [Fact]
    public void Tool_needs_a_category_and_is_announced_once()
    {
        Assert.False(_tools.SetTool(EToolType.Rock));
        Assert.True(_tools.SelectToolCategory(EToolCategory.Landscape));
        Assert.True(_tools.SetTool(EToolType.Rock));
        // Setting the current tool again returns false and announces nothing, so the list below
        // has one entry.
        Assert.False(_tools.SetTool(EToolType.Rock));

        Assert.Equal([EToolType.Rock], _changes);
        Assert.Equal(EToolType.Rock, _input.tool.Value);
    }

    [Fact]
    public void Putting_the_tool_away_asks_it_to_stop_and_drops_the_category()
    {
        _tools.SelectToolCategory(EToolCategory.Destroy);
        _tools.SetTool(EToolType.LaserRay);

        // Grenade is not the current tool, so removing it is refused and leaves the laser in
        // place.
        Assert.False(_tools.RemoveTool(EToolType.Grenade));
        _tools.RemoveCurrentTool();

        // The request to stop names the tool that was put away, because by then it is no longer
        // the current one.
        Assert.Equal(EToolType.LaserRay, _input.GetGroup(InputMatcher.StopUseTool).GetSingleEntity()!.stopUseTool.ToolType);
        Assert.Equal([EToolType.LaserRay, null], _changes);
        Assert.Null(_tools.CurrentToolCategory);
    }

    /// <summary>
    /// Meteorite is used and stopped by the end of a touch and ignores a drag. LaserRay is used in
    /// both of its rows and stopped in neither, even where End is combined with Drag.
    /// </summary>
    [Theory]
    [InlineData(EToolType.Meteorite, ETouchState.Drag, false, false)]
    [InlineData(EToolType.Meteorite, ETouchState.End, true, true)]
    [InlineData(EToolType.LaserRay, ETouchState.Update, true, false)]
    [InlineData(EToolType.LaserRay, ETouchState.Drag | ETouchState.End, true, false)]
    public void Record_decides_which_touches_use_and_stop_a_tool(EToolType tool, ETouchState touch, bool uses, bool stops)
    {
        _tools.SelectToolCategory(EToolCategory.Destroy);
        _tools.SetTool(tool);

        Assert.Equal((uses, stops), (_tools.CanUseTool(touch), _tools.IsStopUseTool(touch)));
    }
}
