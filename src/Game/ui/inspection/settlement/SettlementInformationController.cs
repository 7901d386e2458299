/*
 * Fills the settlement window from the selected settlement and keeps it current. OnShow looks the
 * settlement up, puts this controller on it as a listener through an EntityWatch, draws it once
 * and opens the resource list; OnHide takes both down. The change handlers ignore the value they
 * are given and call Refresh, which reads the entity anew. Destruction ends the watch without
 * touching the view, which is why the last values stay.
 */
using Core.Utils;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Inspection.Resources;
using Islewright.Ui.Panels.Closing;
using Islewright.Ui.Theme;
using static System.FormattableString;

namespace Islewright.Ui.Inspection.Settlement;

/// <summary>Shows the selected settlement live. When it is gone the window stays, with its last values.</summary>
public sealed class SettlementInformationController(
    IClosableHandler closableHandler,
    IBackgroundClosableHandler backgroundClosableHandler,
    SettlementContext settlements,
    InputContext input,
    GameContext game,
    ISettlementResourceInformationHandler resourceInformationHandler) : UiController<SettlementInformationView>, IInitializable,
    ISettlementNameListener, ISettlementDeathsListener, IBornListener, ISettlementPopulationListener, IMaxPopulationListener,
    IAreaListener, ISettlementBuildingsListener, ISettlementInfectedListener, ISettlementAgeListener, ILeaderListener,
    ISettlementDestroyedListener
{
    private readonly EntityWatch _watch = new();

    public void Initialize()
    {
        // Prepares the resource handler with its part of the view; its OnShow reads that view and
        // so can only follow this.
        resourceInformationHandler.Initialize(View.ResourcesInformationView, EWindowLayer.Local);
        closableHandler.Initialize(View, EWindowLayer.Local);
        backgroundClosableHandler.Initialize(View, EWindowLayer.Local);
    }

    public void OnName(SettlementEntity entity, string value) => Refresh(entity);

    public void OnDeaths(SettlementEntity entity, int value) => Refresh(entity);

    public void OnBorn(SettlementEntity entity, int value) => Refresh(entity);

    public void OnPopulation(SettlementEntity entity, int value) => Refresh(entity);

    public void OnMaxPopulation(SettlementEntity entity, int value) => Refresh(entity);

    public void OnArea(SettlementEntity entity, int value) => Refresh(entity);

    public void OnBuildings(SettlementEntity entity, int value) => Refresh(entity);

    public void OnInfected(SettlementEntity entity, int value) => Refresh(entity);

    public void OnAge(SettlementEntity entity, AgeDate value) => Refresh(entity);

    public void OnLeader(SettlementEntity entity, Uid uid) => Refresh(entity);

    /// <summary>
    /// No Refresh here: it would read the components of a settlement that is going away and blank
    /// the text.
    /// </summary>
    public void OnDestroyed(SettlementEntity entity) => _watch.Stop();

    protected override void OnShow()
    {
        // Ends early when nothing is selected, or when the selected id no longer finds a
        // settlement. Nothing is watched then and the resource list is not opened, which OnHide
        // has to bear.
        if (!input.hasCurentSettlement || settlements.GetEntityWithUid(input.curentSettlement.Value) is not { } town)
            return;

        // Start must come before the Follow calls, since it first stops the previous watch and
        // would take off listeners added ahead of it.
        _watch.Start(town);
        // The listener type is named each time because this one object stands behind eleven
        // interfaces, and the type picks the add and remove pair. Adding a value to the window
        // takes three things: the interface, a handler, and a Follow call here.
        _watch.Follow<ISettlementNameListener>(this, town.AddSettlementNameListener, town.RemoveSettlementNameListener);
        _watch.Follow<ISettlementDeathsListener>(this, town.AddSettlementDeathsListener, town.RemoveSettlementDeathsListener);
        _watch.Follow<IBornListener>(this, town.AddBornListener, town.RemoveBornListener);
        _watch.Follow<ISettlementPopulationListener>(
            this, town.AddSettlementPopulationListener, town.RemoveSettlementPopulationListener);
        _watch.Follow<IMaxPopulationListener>(this, town.AddMaxPopulationListener, town.RemoveMaxPopulationListener);
        _watch.Follow<IAreaListener>(this, town.AddAreaListener, town.RemoveAreaListener);
        _watch.Follow<ISettlementBuildingsListener>(
            this, town.AddSettlementBuildingsListener, town.RemoveSettlementBuildingsListener);
        _watch.Follow<ISettlementInfectedListener>(
            this, town.AddSettlementInfectedListener, town.RemoveSettlementInfectedListener);
        _watch.Follow<ISettlementAgeListener>(this, town.AddSettlementAgeListener, town.RemoveSettlementAgeListener);
        _watch.Follow<ILeaderListener>(this, town.AddLeaderListener, town.RemoveLeaderListener);
        _watch.Follow<ISettlementDestroyedListener>(
            this, town.AddSettlementDestroyedListener, town.RemoveSettlementDestroyedListener);
        // The listeners only tell of later changes, so the first picture is drawn by hand.
        Refresh(town);
        // Comes after the check above because the handler reads the selected settlement without
        // testing that there is one.
        resourceInformationHandler.OnShow();
    }

    protected override void OnHide()
    {
        // Runs even if OnShow returned early; stopping an idle watch does nothing, and the
        // resource handler allows for never having been shown.
        _watch.Stop();
        resourceInformationHandler.OnHide();
    }

    // Everything at once, so that a value which this settlement lacks never shows the last one's.
    private void Refresh(SettlementEntity town)
    {
        View.SettlementName.Text = town.hasName ? town.name.Value : Readouts.Blank;
        // Deaths and births are written in full with culture-independent formatting, while area,
        // buildings and infected go through ToStringWithSuffix.
        View.DeathsText.Text = town.hasDeaths ? Invariant($"{town.deaths.Value}") : Readouts.Blank;
        View.BornText.Text = town.hasBorn ? Invariant($"{town.born.Value}") : Readouts.Blank;
        View.AreaText.Text = town.hasArea ? town.area.Value.ToStringWithSuffix() : Readouts.Blank;
        View.BuildingsText.Text = town.hasBuildings ? town.buildings.Value.ToStringWithSuffix() : Readouts.Blank;
        View.InfectedText.Text = town.hasInfected ? town.infected.Value.ToStringWithSuffix() : Readouts.Blank;
        View.VillageAgeText.Text = town.hasAge ? town.age.Value.ToYearMonthString() : Readouts.Blank;
        // Three things must hold for a name to appear: the settlement has a leader, the game
        // context still finds that entity, and it has a name. Otherwise the line is left empty,
        // without the blank mark that the other values use.
        View.LeaderText.Text = town.hasLeader && game.GetEntityWithUid(town.leader.Uid) is { hasName: true } leader
            ? leader.name.Value
            : "";
        // Needs both numbers, as in 12/40; with only one of them known the blank mark is shown
        // instead of half a fraction.
        View.PopulationCountText.Text = town.hasPopulation && town.hasMaxPopulation
            ? Invariant($"{town.population.Value}/{town.maxPopulation.Value}")
            : Readouts.Blank;
    }
}
