/*
 * Conditions on what the scene tree holds: an object, a component, a behaviour type, a running
 * animation or the active scene. They search afresh at each check, so objects may come and go
 * while a scenario waits. The two disappearance conditions negate the appearance check they
 * inherit.
 */
using System.Diagnostics.CodeAnalysis;
using Islewright.Engine.Scenes;
using Islewright.World.Animations;

namespace Islewright.Devtools.Harness.Conditions;

public class ObjectAppeared(string path) : Condition<string>(path)
{
    /// <summary>What the last check found.</summary>
    public SceneObject? Obj { get; private set; }

    /// <summary>
    /// The result is stored even when it is null, so Obj does not keep an object from an earlier
    /// check.
    /// </summary>
    public override bool Satisfied() => (Obj = Scenes.Find(ObjectName)) is not null;

    public override string ToString() => $"ObjectAppeared({ObjectName})";
}

public sealed class ObjectDisappeared(string path) : ObjectAppeared(path)
{
    /// <summary>
    /// The base check still fills Obj, which after a failure holds the object that is still there.
    /// </summary>
    public override bool Satisfied() => !base.Satisfied();

    public override string ToString() => $"ObjectDisappeared({ObjectName})";
}

public sealed class ComponentAppeared<TComponent>(string path) : Condition<string>(path) where TComponent : class
{
    /// <summary>What the last check found.</summary>
    public TComponent? Component { get; private set; }

    /// <summary>
    /// The attribute lets a caller use Component without a null check once this has returned true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Component))]
    public override bool Satisfied() => (Component = Scenes.Find(ObjectName)?.Find<TComponent>()) is not null;

    public override string ToString() => $"ComponentAppeared({ObjectName})";
}

public class ObjectAppeared<T> : Condition<string> where T : Behaviour
{
    /// <summary>
    /// Existing is not enough here: one behaviour must be active along with its parents.
    /// </summary>
    public override bool Satisfied() => Scenes.FindAll<T>().Any(behaviour => behaviour.Object.ActiveInHierarchy);
}

public sealed class ObjectDisappeared<T> : ObjectAppeared<T> where T : Behaviour
{
    /// <summary>
    /// Holds when no active one is found, even if inactive ones remain.
    /// </summary>
    public override bool Satisfied() => !base.Satisfied();
}

public sealed class ObjectAnimationPlaying(string objectName, string param) : Condition<string>(objectName, param)
{
    /// <summary>
    /// A missing object or one without an animated component counts as not playing.
    /// </summary>
    public override bool Satisfied() => Scenes.Find(ObjectName)?.Find<IAnimated>()?.TweenAnimator.IsPlaying(Param!) ?? false;
}

public sealed class SceneLoaded(string param) : Condition<string>(param: param)
{
    public override bool Satisfied() => Scenes.ActiveScene.Name == Param;
}
