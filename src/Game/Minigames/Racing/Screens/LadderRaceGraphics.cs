/*
 * Shows one row of a ladder, filled by the ladder's start panel for each stage from the current
 * one on, with the current row also marked active.
 */
using System.Globalization;
using Common.Managers;
using Platform.Rendering;
using Platform.UI;

namespace Minigames.Racing;

/// One stage of a ladder: the opponent's car, the reward's tier and amount, and the race's number.
public class LadderRaceGraphics : Behaviour
{
    public Image? enemyCarImage;
    public Image? rewardImage;
    public GameObject? activeSceneObject;
    public Text? rewardAmountText;
    public Text? raceText;

    /// <summary>
    /// Takes raceNumber counted from 1: the caller passes the stage index plus one, so stage 2
    /// reads "Race #3". Null sprites are assigned as they are.
    /// </summary>
    public void SetUpLadderRaceInfo(Sprite? enemyCar, Sprite? reward, int amount, int raceNumber)
    {
        if (enemyCarImage != null) enemyCarImage.Sprite = enemyCar;
        if (rewardImage != null) rewardImage.Sprite = reward;
        if (rewardAmountText != null) rewardAmountText.Value = amount.ToString(CultureInfo.InvariantCulture);
        if (raceText != null)
            raceText.Value = TranslationsManager.Translate("ladder.race.number", "Race #{0}").Replace("{0}", raceNumber.ToString(CultureInfo.InvariantCulture));
    }

    public void SetActive() => activeSceneObject?.SetActive(true);
}
