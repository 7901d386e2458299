using Islewright.Settlements.Buildings.Config;

namespace Islewright.Settlements.Bot.Processors;

/// <summary>The leanings that a settlement's buildings add up to.</summary>
public static class BuildingProfile
{
    /// <param name="unfinished">When given, buildings with work left go into this list instead of into the profile.</param>
    public static BehaviourParameters Of(
        Uid settlementUid, GameContext game, IBuildingBehaviourParametersDatabase behaviours, List<GameEntity>? unfinished = null)
    {
        var profile = BehaviourParameters.One;
        foreach (var member in game.GetEntitiesWithSettlement(settlementUid))
        {
            if (!member.isBuilding)
                continue;

            if (unfinished is not null && member.buildingProgress.Value > 0)
            {
                unfinished.Add(member);
                continue;
            }

            var behaviour = behaviours.GetBehaviour(member.objectType.Value);
            profile += behaviour.Parameters * behaviour.CountCoeff;
        }

        return profile.Normalized;
    }
}
