/*
 * Keeps the material of the portrait in step with the unit. Listen in the base class calls Follow
 * and then Show, and a change of either component runs Show again.
 */
using Islewright.Engine.Graphics;

namespace Islewright.Ui.Inspection.Unit.Panels;

/// <summary>Dresses the portrait as the unit is dressed: in its settlement's colour, or in flames.</summary>
public sealed class UnitMaterialHandler : AUnitPanelHandler, IUnitMaterialHandler, IMaterialListener, IDefaultMaterialListener
{
    public void OnMaterial(GameEntity entity, Material value) => Show(entity);

    public void OnDefaultMaterial(GameEntity entity, Material value) => Show(entity);

    protected override void Follow(GameEntity unit, EntityWatch watch)
    {
        watch.Follow<IMaterialListener>(this, unit.AddMaterialListener, unit.RemoveMaterialListener);
        watch.Follow<IDefaultMaterialListener>(this, unit.AddDefaultMaterialListener, unit.RemoveDefaultMaterialListener);
    }

    /// <summary>
    /// The order of the arms decides: a current material wins over the default one when the unit
    /// has both, and with neither the icon's material is cleared.
    /// </summary>
    protected override void Show(GameEntity unit) => View.UnitIcon.Material = unit switch
    {
        { hasMaterial: true } => unit.material.Value,
        { hasDefaultMaterial: true } => unit.defaultMaterial.Value,
        _ => null,
    };
}
