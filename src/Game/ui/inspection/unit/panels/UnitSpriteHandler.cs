using Islewright.Ui.Panels;

namespace Islewright.Ui.Inspection.Unit.Panels;

/// <summary>The portrait is taken once, when the window opens.</summary>
public sealed class UnitSpriteHandler : APanelHandler<UnitInformationView>, IUnitSpriteHandler
{
    public void Listen(GameEntity entity) => View.UnitIcon.Sprite = entity.hasSprite ? entity.sprite.Value : null;

    public void Dispose()
    {
    }
}
