/*
 * Writes the world's statistics into the info panel and keeps them current through entity
 * listeners. Start registers for the info entity and also picks up one that exists already; both
 * ways lead to OnInfo, which subscribes to each statistic and fills the labels once. Later changes
 * arrive at the callbacks below it. Initialize has to set the view before Start runs.
 */
using System.Globalization;
using Islewright.Ui.Panels;

namespace Islewright.Ui.Hud.Info;

public interface IWorldInfoPanelHandler : IPanelHandler<IWorldInfoPanelView>;

/// <summary>Follows the world's statistics. Its listeners go with their entities at a reset, and it starts over.</summary>
public sealed class WorldInfoPanelHandler(WorldContext world)
    : APanelHandler<IWorldInfoPanelView>, IWorldInfoPanelHandler, IStartable,
    IInfoListener, IWorldAgeListener, IWorldPopulationListener, IAnimalsListener, IWorldInfectedListener, IWorldDeathsListener,
    IWorldBuildingsListener
{
    public void Start()
    {
        world.CreateEntity().AddInfoListener(this);
        // With no info entity yet, the labels stay as they are until the listener above announces
        // one.
        if (world.infoEntity is { } info)
            OnInfo(info);
    }

    public void OnInfo(WorldEntity entity)
    {
        // After a load the entity is both found at the start and announced.
        if (entity.hasAnimalsListener && entity.animalsListener.value.Contains(this))
            return;

        // The six are added together, so the check of the animals listener stands for all of them.
        // Keep that one in the list, or a second call would subscribe twice.
        entity.AddWorldAgeListener(this);
        entity.AddWorldPopulationListener(this);
        entity.AddAnimalsListener(this);
        entity.AddWorldInfectedListener(this);
        entity.AddWorldDeathsListener(this);
        entity.AddWorldBuildingsListener(this);

        // Fills the labels now rather than at the next change. A statistic the entity does not
        // have yet shows as 0, and the age as the default date.
        OnAge(entity, entity.hasAge ? entity.age.Value : default);
        OnPopulation(entity, entity.hasPopulation ? entity.population.Value : 0);
        OnAnimals(entity, entity.hasAnimals ? entity.animals.Value : 0);
        OnInfected(entity, entity.hasInfected ? entity.infected.Value : 0);
        OnDeaths(entity, entity.hasDeaths ? entity.deaths.Value : 0);
        OnBuildings(entity, entity.hasBuildings ? entity.buildings.Value : 0);
    }

    public void OnAge(WorldEntity entity, AgeDate value) => View.WorldAgeText.Text = value.ToYearMonthString();

    public void OnPopulation(WorldEntity entity, int value) => View.WorldPopulationText.Text = Count(value);

    public void OnAnimals(WorldEntity entity, int value) => View.AnimalsCountText.Text = Count(value);

    public void OnInfected(WorldEntity entity, int value) => View.InfectedCountText.Text = Count(value);

    public void OnDeaths(WorldEntity entity, int value) => View.TotalDeathsText.Text = Count(value);

    public void OnBuildings(WorldEntity entity, int value) => View.BuildingsCountText.Text = Count(value);

    /// <summary>
    /// Gives the same digits in every language, without separators: 12500 becomes "12500".
    /// </summary>
    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}
