using InjectionUtil.Extensions;
using InjectionUtil.Runtime.Interfaces;
using InjectionUtil.Runtime.Managers;

namespace Islewright.Tests.Foundation;

public sealed class InjectionHelperTests
{
    [Fact]
    public void Gizmos_draw_by_priority_and_conflicting_priorities_are_refused()
    {
        var drawn = new List<IGizmoRenderable>();
        IGizmoRenderable[] bound = [new Gizmo<int>(drawn), new Gizmo<byte>(drawn), new Gizmo<long>(drawn)];
        TypePriority[] priorities = [new(typeof(Gizmo<int>), 1), new(typeof(Gizmo<long>), -1)];

        new GizmoRenderableManager(bound, priorities).OnDrawGizmos();

        // Long has -1, byte has no entry and int has 1; the drawing order long, byte, int shows
        // lower numbers first and a missing priority counting as 0.
        Assert.Equal(bound.Reverse(), drawn);
        // The interface entry fits the int gizmo too, which then has both 1 and 5. The constructor
        // alone has to throw, before anything is drawn.
        Assert.Throws<InjectionException>(
            () => new GizmoRenderableManager(bound, [.. priorities, new(typeof(IGizmoRenderable), 5)]));
    }

    [Theory]
    [InlineData("made", "made")]
    [InlineData(null, "before")]
    public void A_rebound_value_falls_back_on_what_was_bound_before(string? made, string expected)
    {
        var container = new Container();
        container.Bind<string>().FromInstance("before");

        // A factory that makes null must leave the earlier "before" resolvable.
        container.RebindValue(new Fixed(made));

        Assert.Equal(expected, container.Resolve<string>());
    }

    private sealed class Gizmo<T>(List<IGizmoRenderable> drawn) : IGizmoRenderable
    {
        public void GizmoRender() => drawn.Add(this);
    }

    private sealed class Fixed(string? value) : IFactory<string?>
    {
        public string? Create() => value;
    }
}
