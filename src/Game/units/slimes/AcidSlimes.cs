/*
 * Names the acid slime types twice, as an array for SlimeCensus to walk and as a pattern test;
 * both must list the same types.
 */
namespace Islewright.Units.Slimes;

public static class AcidSlimes
{
    public static readonly EObjectType[] Types = [EObjectType.AcidSlimeBig, EObjectType.AcidSlimeNormal, EObjectType.AcidSlimeSmall];

    public static bool IsSlime(GameEntity entity) => IsSlime(entity.objectType.Value);

    public static bool IsSlime(EObjectType type) =>
        type is EObjectType.AcidSlimeBig or EObjectType.AcidSlimeNormal or EObjectType.AcidSlimeSmall;
}
