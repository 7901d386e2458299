using Islewright.Engine.Graphics;

namespace Islewright.Settlements.Core.Banners;

/// <summary>Gives each settlement its colour. What belongs to no settlement gets the untinted materials.</summary>
public interface ISettlementMaterialService
{
    /// <summary>An index never given before. A colour repeats only after the whole palette has been drawn.</summary>
    int PickOutMaterialIndex();

    Material GetMaterial(int index);

    Material GetMaterial(GameEntity entity);

    Material GetMaterial(Uid settlementUid);

    Material GetDefaultMaterial();

    Material GetFireMaterial(int index);

    Material GetFireDefaultMaterial();

    Material GetFireMaterial(GameEntity entity);

    Material GetFireMaterial(Uid settlementUid);
}
