/*
 * Offers any behaviour a stream of its deselections, adding the trigger to its object when it is
 * first needed.
 */
using System.Reactive;
using System.Reactive.Linq;
using Islewright.Engine.Scenes;

namespace Islewright.Ui.Panels;

public static class ObservablesExtensions
{
    /// <summary>What no longer exists counts as deselected at once.</summary>
    public static IObservable<Unit> OnDeselectObjectAsObservable(this Behaviour component) =>
        component.Object.IsDestroyed
            ? Observable.Return(Unit.Default)
            : component.Object.GetOrAddComponent<ObservableDeselectObjectTrigger>().OnDeselectObjectAsObservable();

    /// <summary>
    /// Reuses a component that is already there, so repeated calls share one trigger.
    /// </summary>
    public static T GetOrAddComponent<T>(this SceneObject target) where T : Behaviour, new() =>
        target.Find<T>() ?? target.Add(new T());
}
