namespace Ecs.Effect.Components.Flags;

/// <summary>The effect took hold on its owner.</summary>
[Effect]
public sealed class AppliedComponent : IComponent
{
    public override string ToString() => "Applied";
}

/// <summary>The effect was admitted: it is no duplicate of a unique one.</summary>
[Effect]
public sealed class ApplyComponent : IComponent;

/// <summary>The effect has work to do in every frame.</summary>
[Effect]
public sealed class ExecutableComponent : IComponent;
