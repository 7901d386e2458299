using Islewright.Engine.Loop;
using Islewright.Engine.Scenes;

namespace Islewright.Engine.Injection;

/// <summary>Calls the GUI renderables of its own scope.</summary>
public sealed class GuiRenderableManager(Container container)
{
    private readonly Lazy<List<IGuiRenderable>> _renderables = new(container.ResolveLocal<IGuiRenderable>);

    public void OnGui() => _renderables.Value.ForEach(static renderable => renderable.GuiRender());
}

/// <summary>Relays the frame's GUI moment to the manager while its object is active.</summary>
public sealed class GuiRenderer() : PhaseBehaviour(FramePhase.Gui)
{
    [Inject]
    private GuiRenderableManager Manager { get; set; } = null!;

    protected override void OnPhase() => Manager.OnGui();
}
