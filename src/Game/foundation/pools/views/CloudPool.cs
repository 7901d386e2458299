/*
 * Gives cloud views a parking pool and an interface of its own to be injected by.
 */
using Ecs.Access.Pool;
using Islewright.Engine.Scenes;
using Islewright.World.Views.Effects;

namespace Core.Utils.Pool;

public interface ICloudPool : IPool<CloudView>;

public sealed class CloudPool(Container container, Template<CloudView> template, int capacity)
    : AParkingPool<CloudView>(container, template, capacity), ICloudPool;
