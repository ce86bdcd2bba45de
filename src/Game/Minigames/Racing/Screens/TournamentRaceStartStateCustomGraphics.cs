using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Minigames.Racing;

/// A tournament's bracket: every stage's reward, the opponents of the stages reached and the marks of those won.
public partial class TournamentRaceStartStateCustomGraphics : RaceStartStateCustomGraphics
{
    public List<Text> rewardsTexts = [];
    public List<SceneObjectList> activateAfterWin = [];
    public List<SceneObjectList> opponentNames = [];
    public Text? firstOpponent;

    public override void SetupRaceInfo(Race race, RaceStartStateConnector connector)
    {
        if (race is not RaceSeriesTournament tournament) return;
        var stages = tournament.raceStages.Count;
        var current = tournament.currentStageIndex;
        for (var r = 0; r < stages; r++)
        {
            var amount = tournament.raceStages[r].GetMoneyReward().amount.ToString(CultureInfo.InvariantCulture);
            if (r < rewardsTexts.Count)
                rewardsTexts[r].Value = r == stages - 1 ? TranslationsManager.Translate("race.reward", "REWARD: {0}").Replace("{0}", amount) : amount;
            if (r <= current && r < opponentNames.Count) ShowOpponents(opponentNames[r], tournament.opponentNames, 1 << r);
            if (r < current && r < activateAfterWin.Count)
                foreach (var mark in activateAfterWin[r].sceneObjects) mark.SetActive(true);
        }
        if (firstOpponent != null) firstOpponent.Value = tournament.opponentNames.FirstOrDefault() ?? "";
    }

    // The k-th text of a stage reached takes the name at step × (k + 1): the winners of the stage before.
    private static void ShowOpponents(SceneObjectList texts, List<string> names, int step)
    {
        for (var k = 0; k < texts.sceneObjects.Count; k++)
        {
            var index = step * (k + 1);
            if (texts.sceneObjects[k].GetComponentInChildren<Text>() is { } text && index < names.Count) text.Value = names[index];
        }
    }
}
