/*
 * Fills one row from a VolleyChallenge. Init first sets the button for the unlocked or locked
 * case, then writes the prize and court from the challenge's level, blank or zero where these are
 * missing. An unlocked button leads to the ball store, whose own play button starts the match; a
 * locked one only shows a toast. Each widget is optional and skipped when absent.
 */
using System.Globalization;
using Common.Managers;
using GameUI;
using Platform.UI;

namespace Gameplay.Volleyball;

/// One row of the challenge list: the court, its prize, and play (on to the ball store) or a locked hint.
public class VolleyBallChallengeUIItem : Behaviour
{
    public const float LOCKED_TOAST_SECONDS = 2f;

    public Text? courtName;
    public Text? prizeValue;
    public Image? prizeIcon;
    public Image? courtImage;
    public Text? buttonText;
    public Button? bottomButton;
    public ColorRepeater? activeButtonColor;
    public ColorRepeater? lockedButtonColor;
    public GameObject? lockedObject;

    public void Init(VolleyChallenge challenge, bool unlocked)
    {
        ArgumentNullException.ThrowIfNull(challenge);
        if (unlocked) SetUnlockedButton(challenge);
        else SetLockedButton();
        var level = challenge.minigameLevel;
        // Only the level's first reward is shown; without one the icon is empty and the amount
        // reads 0.
        var reward = level?.rewards.FirstOrDefault();
        if (prizeIcon != null) prizeIcon.Sprite = reward?.reward?.baseSprite;
        if (prizeValue != null)
            prizeValue.Value = TranslationsManager.Translate("beach.prize", "PRIZE : {X}").Replace("{X}", (reward?.amount ?? 0).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (courtName != null) courtName.Value = level?.courtName ?? "";
        if (courtImage != null) courtImage.Sprite = level?.courtImage;
    }

    public void SetUnlockedButton(VolleyChallenge challenge)
    {
        ArgumentNullException.ThrowIfNull(challenge);
        var level = challenge.minigameLevel;
        // Bind drops the button's earlier listeners, so setting the row again replaces the action
        // rather than adding a second. The level is captured here and used only once the store's
        // play button is pressed.
        VolleyScreens.Bind(bottomButton, () => Manager.GetIfPresent<StateMachineManager>()?.PushState<VolleyballStoreState>(new VolleyballStoreStartParam
        {
            onPlayButton = () => Manager.GetIfPresent<VolleyballManager>()?.StartMinigame(level),
        }));
        if (buttonText != null) buttonText.Value = TranslationsManager.Translate("match.play", "PLAY");
        lockedObject?.SetActive(false);
        VolleyScreens.Tint(bottomButton, activeButtonColor);
    }

    public void SetLockedButton()
    {
        // Translated when the row is set, not at the press, so a later language change needs
        // another call.
        var toast = TranslationsManager.Translate("court.locked.toast", "WIN PREVIOUS MATCHES TO UNLOCK THIS!");
        VolleyScreens.Bind(bottomButton, () => ToastManager.ShowToast(toast, LOCKED_TOAST_SECONDS));
        if (buttonText != null) buttonText.Value = TranslationsManager.Translate("match.locked", "LOCKED");
        VolleyScreens.Tint(bottomButton, lockedButtonColor);
        lockedObject?.SetActive(true);
    }
}
