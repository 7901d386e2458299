/*
 * Tags for game entities: what kind of thing one is, what state it is in and what has just
 * happened to it. The classes have no fields, so a tag's presence is the whole answer, and
 * ToString only supplies a label for display. The attributes carry the differences: a few tags
 * announce changes, and only DeadComponent is marked for saving.
 */
using Ecs.Access;

namespace Ecs.Game.Components.Flags;

[Game]
public sealed class AnimalComponent : IComponent
{
    public override string ToString() => "IsAnimal";
}

/// <summary>The unit is still appearing, or is dead.</summary>
[Game]
public sealed class BrainStoppedComponent : IComponent
{
    public override string ToString() => "IsBrainStopped";
}

[Game]
public sealed class BuildingComponent : IComponent
{
    public override string ToString() => "IsBuilding";
}

/// <summary>Took damage in this frame.</summary>
[Game, ChangeEvent]
public sealed class DamagedComponent : IComponent
{
    public override string ToString() => "IsDamaged";
}

/// <summary>
/// Saved under the flag rule, as there is no value to write, only whether the tag is there. Unlike
/// swimming, it asks for no notice on removal.
/// </summary>
[Game, ChangeEvent, Saved(ESaveRule.Flag)]
public sealed class DeadComponent : IComponent
{
    public override string ToString() => "IsDead";
}

[Game]
public sealed class HerbivorousComponent : IComponent
{
    public override string ToString() => "IsHerbivorous";
}

/// <summary>The entity needs a view.</summary>
[Game]
public sealed class InstantiatedComponent : IComponent
{
    public override string ToString() => "IsInstantiated";
}

/// <summary>A unit has just harvested from this entity.</summary>
[Game]
public sealed class InteractedComponent : IComponent
{
    public override string ToString() => "IsInteracted";
}

/// <summary>Rebuilt from a saved game.</summary>
[Game, Settlement]
public sealed class LoadedComponent : IComponent
{
    public override string ToString() => "IsLoaded";
}

/// <summary>
/// Together with MovingToTile this tells what a move is aimed at; the target itself is held in
/// other components.
/// </summary>
[Game]
public sealed class MovingToGameEntity : IComponent
{
    public override string ToString() => "IsMovingToGameEntity";
}

[Game]
public sealed class MovingToTile : IComponent
{
    public override string ToString() => "IsMovingToTile";
}

[Game]
public sealed class PlantComponent : IComponent
{
    public override string ToString() => "IsPlant";
}

[Game]
public sealed class PredatorComponent : IComponent
{
    public override string ToString() => "IsPredator";
}

/// <summary>
/// Carries the event attribute twice, the second time for removal, so that leaving the water is
/// announced as well as entering it.
/// </summary>
[Game, ChangeEvent, ChangeEvent(OnRemoval = true)]
public sealed class SwimmingComponent : IComponent
{
    public override string ToString() => "IsSwimming";
}

/// <summary>The building covers its tiles at its current level.</summary>
[Game]
public sealed class TileCoverComponent : IComponent
{
    public override string ToString() => "IsTileCover";
}

[Game]
public sealed class UnitComponent : IComponent
{
    public override string ToString() => "IsUnit";
}

[Game]
public sealed class UpgradableComponent : IComponent
{
    public override string ToString() => "IsUpgradable";
}
