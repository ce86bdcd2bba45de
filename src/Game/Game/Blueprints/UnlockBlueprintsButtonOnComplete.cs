namespace Gameplay;

/// At the end of its tutorial the HUD shows the blueprint button.
public class UnlockBlueprintsButtonOnComplete : TutorialOnCompleteAction
{
    public override void OnTutorialComplete() => HideShowGameplayButtons.instance?.SetBlueprintButtonVisible(true);
}
