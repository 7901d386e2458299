/*
 * Connects the unit window to the entity picked in the input context. Initialize hands the view to
 * the closing handlers and the panels; each show then looks up the unit, has the panels listen to
 * it and registers for its destruction. Hiding and destruction both end in OnHide, which disposes
 * the panels and stops the watch.
 */
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Inspection.Unit.Panels;
using Islewright.Ui.Panels.Closing;

namespace Islewright.Ui.Inspection.Unit;

/// <summary>Shows the selected unit live. When the unit is gone the window stays, with its last values.</summary>
public sealed class UnitInformationController(
    IBackgroundClosableHandler backgroundClosableHandler,
    IClosableHandler closableHandler,
    InputContext inputContext,
    GameContext gameContext,
    IUnitInfoHandler infoHandler,
    IUnitParametersHandler parametersHandler,
    IUnitStatsHandler statsHandler,
    IUnitSpriteHandler spriteHandler,
    IUnitMaterialHandler materialHandler) : UiController<UnitInformationView>, IInitializable, IGameDestroyedListener
{
    private readonly IUnitPanelHandler[] _panels = [infoHandler, parametersHandler, statsHandler, spriteHandler, materialHandler];
    private readonly EntityWatch _watch = new();

    public void Initialize()
    {
        backgroundClosableHandler.Initialize(View, EWindowLayer.Local);
        closableHandler.Initialize(View, EWindowLayer.Local);
        foreach (var panel in _panels)
            panel.Initialize(View, EWindowLayer.Local);
    }

    /// <summary>
    /// Ends the following without touching the view, so the last values stay readable. Hiding the
    /// window later runs OnHide again, so the panels' Dispose and the watch's Stop must bear
    /// repeated calls.
    /// </summary>
    public void OnDestroyed(GameEntity entity) => OnHide();

    protected override void OnShow()
    {
        // With no selected unit, or a uid that resolves to no entity, no panel starts to listen.
        if (!inputContext.hasCurentUnit || gameContext.GetEntityWithUid(inputContext.curentUnit.Value) is not { } unit)
            return;

        foreach (var panel in _panels)
            panel.Listen(unit);
        _watch.Start(unit);
        _watch.Follow<IGameDestroyedListener>(this, unit.AddGameDestroyedListener, unit.RemoveGameDestroyedListener);
    }

    protected override void OnHide()
    {
        foreach (var panel in _panels)
            panel.Dispose();
        _watch.Stop();
    }
}
