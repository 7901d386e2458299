/*
 * Opens the settings, the creation of a world or the list of worlds from the entries of the main
 * menu. Each click goes through its public method to Open, which announces the choice, opens the
 * window and records the event, in that order.
 */
using System.Reactive;
using System.Reactive.Subjects;
using AnalyticWrapper;
using Islewright.Engine.Scenes;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Options;
using Islewright.Ui.Panels;
using Islewright.Ui.Worlds;

namespace Islewright.Ui.Hud.Menu;

public interface IMainPanelHandler : IPanelHandler<MainPanelView>
{
    /// <summary>Any of the entries was chosen; its window opens next.</summary>
    IObservable<Unit> OnClick { get; }

    void OnSettingClick();

    void OnCreateWorldClick();

    void OnSelectWorldClick();
}

public sealed class MainPanelHandler(SignalBus signalBus) : APanelHandler<MainPanelView>, IMainPanelHandler
{
    private readonly Subject<Unit> _onClick = new();

    public IObservable<Unit> OnClick => _onClick;

    public override void Initialize(MainPanelView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        view.SettingButton.Clicked.Subscribe(_ => OnSettingClick()).AddTo(view);
        view.CreateWorldButton.Clicked.Subscribe(_ => OnCreateWorldClick()).AddTo(view);
        view.SelectWorldButton.Clicked.Subscribe(_ => OnSelectWorldClick()).AddTo(view);
    }

    public void OnSettingClick() => Open<SettingWindow>("settings");

    public void OnCreateWorldClick() => Open<CreateWorldWindow>("create_world");

    public void OnSelectWorldClick() => Open<SelectWorldWindow>("select_world");

    /// <summary>
    /// The type decides which window opens, while the name only labels the event, so the compiler
    /// does not notice if the two stop matching.
    /// </summary>
    private void Open<TWindow>(string analyticsName) where TWindow : IWindow
    {
        // A subject calls its subscribers before it returns, so MenuPanelHandler has folded the
        // menu by the time the window is requested.
        _onClick.OnNext(Unit.Default);
        signalBus.OpenWindow<TWindow>();
        Analytics.Event("window.open", analyticsName);
    }
}
