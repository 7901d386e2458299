namespace Ecs.Tutorial.Components.Unique.Flags;

/// <summary>This start of the game runs the tutorial.</summary>
[Tutorial, Unique]
public sealed class FirstStartComponent : IComponent;

/// <summary>Marks the current step.</summary>
[Tutorial, Unique]
public sealed class StepComponent : IComponent;
