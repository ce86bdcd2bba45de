namespace Gameplay;

/// At the end of its tutorial the HUD shows the blueprint fill button.
public class UnlockBlueprintAutofillOnComplete : TutorialOnCompleteAction
{
    public override void OnTutorialComplete() => HideShowGameplayButtons.instance?.SetFillButtonVisible(true);
}
