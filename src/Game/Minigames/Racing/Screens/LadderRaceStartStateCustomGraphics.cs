using Platform.Rendering;

namespace Minigames.Racing;

/// A ladder's stages still ahead, each against its opponent's car with the reward of its tier; the current one marked.
public class LadderRaceStartStateCustomGraphics : RaceStartStateCustomGraphics
{
    public LadderRaceGraphics? ladderRaceTemplate;
    public Transform? ScrollParent;
    public List<Sprite> spriteRewards = [];

    public readonly List<LadderRaceGraphics> rows = [];

    public override void SetupRaceInfo(Race race, RaceStartStateConnector connector)
    {
        ArgumentNullException.ThrowIfNull(connector);
        base.SetupRaceInfo(race, connector);
        if (race is not RaceSeriesLadder ladder || ladderRaceTemplate == null || ScrollParent == null) return;
        var stages = ladder.raceStages.Count;
        var amount = ladder.GetMoneyReward().amount;
        for (var i = Math.Max(0, ladder.currentStageIndex); i < stages; i++)
        {
            var row = Instantiate(ladderRaceTemplate.GameObject, ScrollParent).GetComponent<LadderRaceGraphics>()!;
            row.GameObject.SetActive(true);
            rows.Add(row);
            var reward = RewardSprite(i, stages);
            var enemy = (ladder.raceStages[i] as VsRace)?.enemyConfig?.carConfig?.carSprite;
            row.SetUpLadderRaceInfo(enemy, reward, amount, i + 1);
            if (i != ladder.currentStageIndex) continue;
            row.SetActive();
            if (connector.rewardImage != null) connector.rewardImage.Sprite = reward;
        }
    }

    /// The tier's picture: the stages share the pictures in equal runs, the last picture taking any left over; a
    /// ladder shorter than its pictures gives each stage a tier of its own.
    public Sprite? RewardSprite(int stage, int stages)
    {
        if (spriteRewards.Count == 0) return null;
        var tier = Math.Max(1, stages / spriteRewards.Count);
        return spriteRewards[Math.Clamp(stage / tier, 0, spriteRewards.Count - 1)];
    }
}
