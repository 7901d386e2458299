/*
 * Gives animation names one shared spelling. As constants they are copied into the assemblies that
 * use them, so a changed value reaches those when they are rebuilt.
 */
namespace Core.Constants;

public static class AnimationKeys
{
    public const string PLANT_APPEAR = "PlantAppear";
    public const string PLANT_INTERACT = "PlantInteract";
    public const string DESTROY_ANIMATION = "DestroyAnimation";
    public const string APPEAR = "Appear";
    public const string SWIMMING = "Swimming";
    public const string INTERACTING = "Interacting";
    public const string IDLE = "Idle";
    public const string MOVING = "Moving";
    public const string DEATH = "Death";
    public const string DEATH_IDLE = "DeathIdle";
    public const string ATTACK = "Attack";
}
