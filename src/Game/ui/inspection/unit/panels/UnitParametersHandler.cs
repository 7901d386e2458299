/*
 * Fills the unit window's age, kills, home, level and experience values. Listen in the base class
 * registers the six callbacks through Follow and calls Show; each later change calls Show again,
 * which rereads the whole group from the entity. Only the home needs outside help, as the unit
 * holds just the uid of its settlement and the settlement service supplies the name.
 */
using Islewright.Settlements.Core;
using Islewright.Ui.Theme;
using static System.FormattableString;

namespace Islewright.Ui.Inspection.Unit.Panels;

public sealed class UnitParametersHandler(ISettlementService settlementService) : AUnitPanelHandler, IUnitParametersHandler,
    IGameAgeListener, IKillsListener, ISettlementListener, IExperienceListener, INextLevelExperienceListener, ILevelListener
{
    public void OnAge(GameEntity entity, AgeDate value) => Show(entity);

    public void OnKills(GameEntity entity, int value) => Show(entity);

    public void OnSettlement(GameEntity entity, Uid uid) => Show(entity);

    public void OnExperience(GameEntity entity, int value) => Show(entity);

    public void OnNextLevelExperience(GameEntity entity, int value) => Show(entity);

    public void OnLevel(GameEntity entity, int value) => Show(entity);

    protected override void Follow(GameEntity unit, EntityWatch watch)
    {
        watch.Follow<IGameAgeListener>(this, unit.AddGameAgeListener, unit.RemoveGameAgeListener);
        watch.Follow<IKillsListener>(this, unit.AddKillsListener, unit.RemoveKillsListener);
        watch.Follow<ISettlementListener>(this, unit.AddSettlementListener, unit.RemoveSettlementListener);
        watch.Follow<IExperienceListener>(this, unit.AddExperienceListener, unit.RemoveExperienceListener);
        watch.Follow<INextLevelExperienceListener>(
            this, unit.AddNextLevelExperienceListener, unit.RemoveNextLevelExperienceListener);
        watch.Follow<ILevelListener>(this, unit.AddLevelListener, unit.RemoveLevelListener);
    }

    protected override void Show(GameEntity unit)
    {
        // A unit without the component and one whose uid is empty are treated alike: the home is
        // left blank and the service is not asked.
        var home = unit.hasSettlement ? unit.settlement.Uid : Uid.Empty;
        // Only the years of the age are shown.
        View.AgeValue.Text = unit.hasAge ? Invariant($"{unit.age.Value.Years}") : Readouts.Blank;
        View.KillsValue.Text = unit.hasKills ? Invariant($"{unit.kills.Value}") : Readouts.Blank;
        View.HomeValue.Text = home == Uid.Empty ? Readouts.Blank : settlementService.GetSettlementName(home);
        View.LevelValue.Text = unit.hasLevel ? Invariant($"{unit.level.Value}") : Readouts.Blank;
        // Both components are needed: experience 40 with 100 for the next level reads 40/100,
        // while a unit that lacks either gets a blank and not half a pair.
        View.ExperienceValue.Text = unit.hasExperience && unit.hasNextLevelExperience
            ? Invariant($"{unit.experience.Value}/{unit.nextLevelExperience.Value}")
            : Readouts.Blank;
    }
}
