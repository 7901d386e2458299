/*
 * Tags without data for a tutorial step's progress and its place as last.
 */
namespace Ecs.Tutorial.Components.Flags;

[Tutorial]
public sealed class CompletedComponent : IComponent;

[Tutorial]
public sealed class LastStepComponent : IComponent;

[Tutorial]
public sealed class StartedComponent : IComponent;
