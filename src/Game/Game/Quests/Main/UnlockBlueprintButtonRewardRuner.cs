namespace Gameplay.QuestsV2;

/// Shows the HUD's blueprint button for good.
public class UnlockBlueprintButtonRewardRuner : MainQuestRewardRuner
{
    public override void Claim(Action claimed)
    {
        HideShowGameplayButtons.instance?.SetBlueprintButtonVisible(true);
        claimed();
    }
}
