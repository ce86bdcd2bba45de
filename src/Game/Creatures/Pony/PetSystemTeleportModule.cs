/*
 * Offers the way back to the start position through an ad popup. OnButton pushes a
 * UniversalPopupState whose configPopup callback fills in the text and wires the buttons;
 * accepting asks RewardedAdsManager for an ad, and its answer decides whether TeleportToBase runs.
 * CanBeShown is checked again on each fact change the module hears of.
 */
using Common.Facts;
using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// A button that, after a rewarded ad, takes the player back to the world's start. It sits with the pony's gauges
/// and, like its level bar, shows only while the player has a pony.
public class PetSystemTeleportModule : GameplayModule
{
    public override Fact[] listenedFacts => [Fact.STATE_CHANGED];

    /// <summary>
    /// Without a PetSystemManager the comparison with true fails, so the button stays hidden.
    /// </summary>
    public override bool CanBeShown() => Manager.GetIfPresent<PetSystemManager>()?.CheckIfPetSpawned() == true;

    public override void Init()
    {
        base.Init();
        GetComponent<Button>()?.OnClick.AddListener(OnButton);
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        base.OnFactsChanged(changedFacts);
        GameObject.SetActive(CanBeShown());
    }

    public void OnButton() => Manager.GetIfPresent<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
    {
        templateToSpawn = "WatchAdPopup",
        configPopup = popup =>
        {
            if (popup == null) return;
            if (popup.GetObject("Text")?.GetComponent<Text>() is { } text)
                text.Value = TranslationsManager.Translate("dino.teleport.to.base.question", "Watch an ad to teleport back to base?");
            popup.GetObject("Count")?.SetActive(false);
            popup.GetObject("Icon")?.SetActive(false);
            popup.GetActionButton("AcceptButton")?.OnClick.AddListener(() => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(
                StatsManager.AdReason.BRINDLE_TELEPORTS, watched =>
                {
                    // An ad that was not watched through leaves the player in place and the popup
                    // open.
                    if (watched) TeleportToBase();
                }, null, "Rewarded"));
            popup.GetActionButton("CancelButton")?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        },
    });

    public static void TeleportToBase()
    {
        // The object carrying PlayerMovement is moved when there is one, because moving only the
        // graphic below it would pull the two apart.
        if (PlayerGraphic.controlledPlayerInstance is { } player && Tessaly.Engine.EngineInstance is { } engine)
            (player.GetComponentInParent<Tessaly.PlayerMovement>()?.Transform ?? player.Transform).Position = engine.startPlayerPosition;
        // Closes the popup even if no player or engine was found. It pops whichever state is on
        // top, so the popup must still be the current one.
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }
}
