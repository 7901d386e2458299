using Islewright.Ui.Panels;

namespace Islewright.Ui.Inspection.Unit.Panels;

/// <summary>Redraws its whole group on any change, so that a value which this unit lacks never shows the last unit's.</summary>
public abstract class AUnitPanelHandler : APanelHandler<UnitInformationView>, IUnitPanelHandler
{
    private readonly EntityWatch _watch = new();

    public void Listen(GameEntity entity)
    {
        _watch.Start(entity);
        Follow(entity, _watch);
        Show(entity);
    }

    public void Dispose() => _watch.Stop();

    protected abstract void Follow(GameEntity unit, EntityWatch watch);

    protected abstract void Show(GameEntity unit);
}
