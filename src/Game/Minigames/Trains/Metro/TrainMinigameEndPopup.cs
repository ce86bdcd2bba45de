/*
 * Counts the coins and bonus up from 0 to their amounts over textAnimationTime, one step a frame,
 * and hands back the routine that does it.
 */
using System.Collections;
using Platform.UI;

namespace Minigames.Trains;

/// The end of a run: its coins and happiness bonus counting up, and the ways on.
public class TrainMinigameEndPopup : Behaviour
{
    public Button? exitButton;
    public Button? doubleRewardButton;
    public Button? continueButton;
    public Text? rewardCount;
    public Text? satisfactionBonusCount;
    public float textAnimationTime = 1f;

    public Routine SetTexts(int reward, int satisfaction) => StartRoutine(CountUp(reward, satisfaction));

    private IEnumerator CountUp(int reward, int satisfaction)
    {
        for (var t = 0f; t < textAnimationTime; t += Time.DeltaTime)
        {
            var f = Math.Clamp(t / textAnimationTime, 0f, 1f);
            Show((int)MathF.Round(f * reward), (int)MathF.Round(f * satisfaction));
            yield return new WaitForEndOfFrame();
        }
        // The loop ends before the fraction gets to 1, so the exact amounts are set here; with a
        // time of 0 this is the only step.
        Show(reward, satisfaction);
    }

    private void Show(int reward, int satisfaction)
    {
        if (rewardCount != null) rewardCount.Value = "+" + reward;
        if (satisfactionBonusCount != null) satisfactionBonusCount.Value = "+" + satisfaction;
    }
}
