using Islewright.Engine.Loop;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Runtime.Startup;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Panels;

namespace Islewright.Ui.Loading;

public interface ILoadingView
{
    Slider LoadingSlider { get; }
}

public interface ILoadingHandler : IPanelHandler<ILoadingView>;

/// <summary>Keeps a loading bar at the progress of the scene service, for as long as the bar exists.</summary>
public sealed class LoadingHandler(ISceneService sceneService, FrameStreams frames) : APanelHandler<ILoadingView>, ILoadingHandler
{
    public override void Initialize(ILoadingView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        frames.EveryUpdate().Subscribe(_ => view.LoadingSlider.Value = sceneService.Current?.Progress ?? 0f)
            .AddTo(view.LoadingSlider);
    }
}
