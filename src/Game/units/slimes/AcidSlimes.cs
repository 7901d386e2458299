namespace Islewright.Units.Slimes;

public static class AcidSlimes
{
    public static bool IsSlime(GameEntity entity) =>
        entity.objectType.Value is EObjectType.AcidSlimeBig or EObjectType.AcidSlimeNormal or EObjectType.AcidSlimeSmall;
}
