/*
 * Fills the six trait chips of the unit window: damage, defence, speed, dodge, accuracy and
 * friends. Listen in the base class registers the callbacks through Follow and then calls Show,
 * and every later change redraws all six from the entity. Numbers are formatted with the invariant
 * culture, so they look the same under any system language.
 */
using Islewright.Ui.Theme;
using static System.FormattableString;

namespace Islewright.Ui.Inspection.Unit.Panels;

public sealed class UnitStatsHandler : AUnitPanelHandler, IUnitStatsHandler,
    IDamageListener, IDefenceListener, ISpeedListener, IDodgeListener, IAccuracyListener, IFriendsListener
{
    public void OnDamage(GameEntity entity, int value) => Show(entity);

    public void OnDefence(GameEntity entity, int value) => Show(entity);

    public void OnSpeed(GameEntity entity, float value) => Show(entity);

    public void OnDodge(GameEntity entity, float value) => Show(entity);

    public void OnAccuracy(GameEntity entity, float value) => Show(entity);

    public void OnFriends(GameEntity entity, int value) => Show(entity);

    protected override void Follow(GameEntity unit, EntityWatch watch)
    {
        watch.Follow<IDamageListener>(this, unit.AddDamageListener, unit.RemoveDamageListener);
        watch.Follow<IDefenceListener>(this, unit.AddDefenceListener, unit.RemoveDefenceListener);
        watch.Follow<ISpeedListener>(this, unit.AddSpeedListener, unit.RemoveSpeedListener);
        watch.Follow<IDodgeListener>(this, unit.AddDodgeListener, unit.RemoveDodgeListener);
        watch.Follow<IAccuracyListener>(this, unit.AddAccuracyListener, unit.RemoveAccuracyListener);
        watch.Follow<IFriendsListener>(this, unit.AddFriendsListener, unit.RemoveFriendsListener);
    }

    protected override void Show(GameEntity unit)
    {
        // A missing component gives a blank, so a 0 appears only for a unit that has the component
        // with that value.
        View.DamageLabel.Text = unit.hasDamage ? Invariant($"{unit.damage.Value}") : Readouts.Blank;
        View.DefenceLabel.Text = unit.hasDefence ? Invariant($"{unit.defence.Value}") : Readouts.Blank;
        // F0 drops the decimals by rounding: 3.6 reads 4.
        View.SpeedLabel.Text = unit.hasSpeed ? Invariant($"{unit.speed.Value:F0}") : Readouts.Blank;
        // Dodge is held as a fraction, so 0.25 becomes 25%. The percent sign is plain text here;
        // the P format would multiply by 100 once more.
        View.DodgeLabel.Text = unit.hasDodge ? Invariant($"{unit.dodge.Value * 100f:F0}%") : Readouts.Blank;
        View.AccuracyLabel.Text = unit.hasAccuracy ? Invariant($"{unit.accuracy.Value * 100f:F0}%") : Readouts.Blank;
        View.FriendsLabel.Text = unit.hasFriends ? Invariant($"{unit.friends.Value}") : Readouts.Blank;
    }
}
