/*
 * Shows a unit's name, health and hunger in the unit window. The base class's Listen calls Follow
 * to register for the five components and then Show to fill in the values. Afterwards each
 * callback runs Show again, which ignores the value passed along and reads everything from the
 * entity, so first display and update take one path.
 */
using Islewright.Engine.Ui.Drawing;
using Islewright.Ui.Theme;
using static System.FormattableString;

namespace Islewright.Ui.Inspection.Unit.Panels;

public sealed class UnitInfoHandler : AUnitPanelHandler, IUnitInfoHandler,
    IGameNameListener, IHealthListener, IMaxHealthListener, IHungerListener, IMaxHungerListener
{
    public void OnName(GameEntity entity, string value) => Show(entity);

    public void OnHealth(GameEntity entity, int value) => Show(entity);

    public void OnMaxHealth(GameEntity entity, int value) => Show(entity);

    public void OnHunger(GameEntity entity, int value) => Show(entity);

    public void OnMaxHunger(GameEntity entity, int value) => Show(entity);

    protected override void Follow(GameEntity unit, EntityWatch watch)
    {
        // Each add goes with the remove of the same component, so that the watch can undo the
        // registration when it stops.
        watch.Follow<IGameNameListener>(this, unit.AddGameNameListener, unit.RemoveGameNameListener);
        watch.Follow<IHealthListener>(this, unit.AddHealthListener, unit.RemoveHealthListener);
        watch.Follow<IMaxHealthListener>(this, unit.AddMaxHealthListener, unit.RemoveMaxHealthListener);
        watch.Follow<IHungerListener>(this, unit.AddHungerListener, unit.RemoveHungerListener);
        watch.Follow<IMaxHungerListener>(this, unit.AddMaxHungerListener, unit.RemoveMaxHungerListener);
    }

    protected override void Show(GameEntity unit)
    {
        View.UnitName.Text = unit.hasName ? unit.name.Value : Readouts.Blank;

        // A missing component counts as 0, so a unit without hunger reads 0/0 beside an empty bar.
        var (health, maxHealth) = (unit.hasHealth ? unit.health.Value : 0, unit.hasMaxHealth ? unit.maxHealth.Value : 0);
        var (hunger, maxHunger) = (unit.hasHunger ? unit.hunger.Value : 0, unit.hasMaxHunger ? unit.maxHunger.Value : 0);
        ShowBar(View.HealthBar, View.HealthText, health, maxHealth);
        ShowBar(View.HungryBar, View.HungryText, hunger, maxHunger);
    }

    private static void ShowBar(Image bar, Label text, int value, int maximum)
    {
        text.Text = Invariant($"{value}/{maximum}");
        // The cast comes before the division, as 30 / 40 in integers would give 0 instead of 0.75.
        // A maximum of 0 or less gives an empty bar and no division.
        bar.FillAmount = maximum > 0 ? (float)value / maximum : 0f;
    }
}
