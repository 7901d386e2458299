/*
 * Pools plant views with the behaviour of ObjectViewPool; the interface gives PlantFactory a
 * distinct type to ask for.
 */
using Core.Utils.Pool;
using Ecs.Access.Pool;
using Islewright.Engine.Scenes;
using Islewright.World.Views.Objects;

namespace Game.Services.Plants.Impls;

public interface IPlantViewPool : IPool<PlantView>;

public sealed class PlantViewPool(Container container, Template<PlantView> template, int capacity)
    : ObjectViewPool<PlantView>(container, template, capacity), IPlantViewPool;
