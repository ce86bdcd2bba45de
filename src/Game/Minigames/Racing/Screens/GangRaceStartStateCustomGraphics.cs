namespace Minigames.Racing;

/// The gang series' members, one per stage: those beaten greyed, the one to race now marked, each with its stage's pay.
public class GangRaceStartStateCustomGraphics : RaceStartStateCustomGraphics
{
    public List<GangMemberGraphics> gangMemberGraphics = [];

    public override void SetupRaceInfo(Race race, RaceStartStateConnector connector)
    {
        ArgumentNullException.ThrowIfNull(connector);
        base.SetupRaceInfo(race, connector);
        if (race is not RaceSeriesGang gang) return;
        var current = gang.currentStageIndex;
        for (var i = 0; i < gang.raceStages.Count && i < gangMemberGraphics.Count; i++)
        {
            var member = gangMemberGraphics[i];
            member.SetUpGangMemberInfo(i < gang.gangMembers.Count ? gang.gangMembers[i] : null, gang.raceStages[i].GetMoneyReward().amount);
            if (i < current) member.SetCompleted();
            if (i != current) continue;
            member.SetActive();
            if (connector.rewardImage != null) connector.rewardImage.Sprite = member.GetRewardSprite();
        }
    }
}
