using Islewright.Ui.Panels;

namespace Islewright.Ui.Inspection.Unit.Panels;

public interface IEntityListener
{
    /// <summary>Shows the entity's values now and whenever they change.</summary>
    void Listen(GameEntity entity);

    /// <summary>Stops following. The listener can be used again.</summary>
    void Dispose();
}

/// <summary>Fills one group of values of the unit window.</summary>
public interface IUnitPanelHandler : IPanelHandler<UnitInformationView>, IEntityListener;

public interface IUnitInfoHandler : IUnitPanelHandler;

public interface IUnitParametersHandler : IUnitPanelHandler;

public interface IUnitStatsHandler : IUnitPanelHandler;

public interface IUnitSpriteHandler : IUnitPanelHandler;

public interface IUnitMaterialHandler : IUnitPanelHandler;
