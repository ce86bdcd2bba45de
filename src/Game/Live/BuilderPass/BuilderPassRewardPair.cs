/*
 * Runs one element of the reward track from spawn to claim. Initialize sets texts, icons and
 * listeners and leaves the slider empty; FillSlider or AnimateSlider then brings it to the stored
 * progress and, once that reaches stepRequirement, EnableRewards offers the claim buttons.
 * SetValues replaces both numbers after the golden blocks change, without moving the slider.
 * ShowHCButton stores a price and a block count that the purchase popup reads later; OnSpeedUpPaid
 * credits the blocks and raises the event on which the rewards tab refreshes.
 */
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.UI;
using States;
using UEM;

namespace BuilderPass;

/// One step of the reward track: its slider, its requirement, its free and premium rewards with their claim buttons,
/// and, on the step the rule names, the button that buys the missing golden blocks with gems.
public partial class BuilderPassRewardPair : Behaviour
{
    /// <summary>
    /// Share of the slider's maximum at which a reached step shows its checkbox during the
    /// animation: a step of 20 blocks shows it from 15.
    /// </summary>
    public const float HandleAtShare = 0.75f;

    public Color enabledColor = new(0.98f, 0.78f, 0.2f);
    public GameObject? startSpot;
    public GameObject? endItem;
    public GameObject? bgMidSlider;
    public Slider? progressSlider;
    public GameObject? progressHandle;
    public Text? requiredPointsText;
    public GameObject? fillAndCheckbox;
    public GameObject? bgGreenFill;
    public GameObject? freeReward;
    public GameObject? premiumReward;
    public Image? freeRewardIcon;
    public Image? premiumRewardIcon;
    public Text? freeRewardText;
    public Text? premiumRewardText;
    public Button? freeRewardButtonWhole;
    public Button? premiumRewardButtonWhole;
    public Button? claimFreeButton;
    public Button? claimPremiumButton;
    public Button? hcSpeedUpButton;
    public Text? hcPriceText;
    public RectTransform? hcButtonLeftTransform;
    public RectTransform? hcButtonRightTransform;

    public BuilderPassReward? rewards;
    /// <summary>
    /// Blocks this step needs by itself, not the running total: after a step at 10, one at 25 has
    /// 15 here while its label reads 25.
    /// </summary>
    public int stepRequirement;
    public float progress;
    public int hcPrice;
    /// <summary>
    /// Blocks credited when the speed-up is paid; set together with hcPrice so that price and goods
    /// match.
    /// </summary>
    public int blocksIncrement;

    /// <summary>
    /// Call once per element: the listeners below are added without removing earlier ones, so a
    /// second call would make each tap act twice.
    /// </summary>
    public void Initialize(int stepRequirement, int totalRequirement, int progress, BuilderPassReward rewards, bool first, bool last)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        if (progressSlider != null)
        {
            // A step can have size zero when two requirements are equal; the floor of 1 keeps the
            // slider's range from being empty.
            progressSlider.MaxValue = Math.Max(1, stepRequirement);
            progressSlider.Value = 0;
        }
        this.rewards = rewards;
        this.stepRequirement = stepRequirement;
        this.progress = progress;
        if (requiredPointsText != null) requiredPointsText.Value = totalRequirement.ToString(CultureInfo.InvariantCulture);
        Fill(freeReward, freeRewardIcon, freeRewardText, rewards.FreeReward);
        Fill(premiumReward, premiumRewardIcon, premiumRewardText, rewards.PremiumReward);
        hcSpeedUpButton?.OnClick.AddListener(OnHCSpeedUp);
        premiumRewardButtonWhole?.OnClick.AddListener(() => OnRewardClicked(true));
        freeRewardButtonWhole?.OnClick.AddListener(() => OnRewardClicked(false));
        startSpot?.SetActive(first);
        endItem?.SetActive(last);
        if (last) bgMidSlider?.SetActive(false);
    }

    private static void Fill(GameObject? area, Image? icon, Text? text, Common.Gameplay.Reward? reward)
    {
        // A step without a reward on this side hides the whole area, and its icon and text keep
        // their old content.
        area?.SetActive(reward != null);
        if (reward == null) return;
        if (icon != null) icon.Sprite = reward.baseSprite;
        if (text != null) text.Value = reward.GetNameWithCount();
    }

    public void SetValues(int stepRequirement, int progress)
    {
        this.stepRequirement = stepRequirement;
        this.progress = progress;
        if (progress >= stepRequirement) EnableRewards();
    }

    /// <summary>
    /// Can be called repeatedly, because it derives the buttons from the claimed flags each time
    /// and Rebind replaces the listener. It doesn't check progress, so callers must first make sure
    /// the step is reached.
    /// </summary>
    public void EnableRewards()
    {
        if (rewards == null) return;
        if (rewards.PremiumReward != null && claimPremiumButton != null)
        {
            claimPremiumButton.GameObject.SetActive(!rewards.PremiumClaimed);
            claimPremiumButton.Interactable = true;
            if (claimPremiumButton.TargetGraphic is { } face) face.Color = enabledColor;
            Rebind(claimPremiumButton, () => rewards.ClaimPremiumReward());
        }
        if (rewards.FreeReward != null && claimFreeButton != null)
        {
            claimFreeButton.GameObject.SetActive(!rewards.FreeClaimed);
            claimFreeButton.Interactable = true;
            Rebind(claimFreeButton, () => rewards.ClaimFreeReward());
        }
    }

    // A claim that pays is saved at once, so a crash before the next save cannot pay it again.
    private void Rebind(Button button, Func<bool> claim)
    {
        // Without this, each refresh would stack one more claim on the same button.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            if (claim()) Manager.GetIfPresent<BuilderPassManager>()?.SaveRewards();
            // Runs even when the claim paid nothing, so a button whose reward is already claimed
            // disappears.
            EnableRewards();
        });
    }

    /// <summary>
    /// The immediate counterpart of AnimateSlider, used when the fragment's timings turn the
    /// animation off.
    /// </summary>
    public void FillSlider()
    {
        if (progressSlider != null) progressSlider.Value = progress;
        if (progress < stepRequirement) return;
        fillAndCheckbox?.SetActive(true);
        bgGreenFill?.SetActive(true);
        requiredPointsText?.GameObject.SetActive(false);
        EnableRewards();
        progressHandle?.SetActive(false);
    }

    public IEnumerator AnimateSlider(float initialWait, float fillTime)
    {
        if (progressSlider == null) yield break;
        // Progress grows by fractions of a block each frame; whole-number steps would make the
        // slider jump.
        progressSlider.WholeNumbers = false;
        var value = progressSlider.Value;
        var reached = progress >= stepRequirement;
        // An untouched step ends here, before the wait, so the steps after it aren't held up.
        if (progress == 0) yield break;
        yield return new WaitForSecondsRealtime(initialWait);
        progressHandle?.SetActive(true);
        // Unscaled time keeps the fill moving while the game's time scale is zero.
        for (var elapsed = 0f; elapsed < fillTime; elapsed += Time.UnscaledDeltaTime)
        {
            // Adds progress per second, not per fillTime: with progress 10 and a fill time of 0.5
            // the slider gains about 5.
            value += progress * Time.UnscaledDeltaTime;
            progressSlider.Value = value;
            if (reached && progressSlider.Value >= progressSlider.MaxValue * HandleAtShare)
            {
                fillAndCheckbox?.SetActive(true);
                requiredPointsText?.GameObject.SetActive(false);
            }
            yield return new WaitForEndOfFrame();
        }
        // Sets the exact value, since the loop's sum depends on frame times and fillTime and
        // rarely lands on it.
        progressSlider.Value = progress;
        // An unreached step keeps its handle visible at the current position and gets no claim
        // buttons.
        if (!reached) yield break;
        bgGreenFill?.SetActive(true);
        EnableRewards();
        progressHandle?.SetActive(false);
    }

    /// <summary>
    /// Left and right choose which of two placeholder transforms the button copies; if that one is
    /// missing, the button stays where it is.
    /// </summary>
    public void ShowHCButton(int price, int blocksIncrement, bool left)
    {
        hcPrice = price;
        this.blocksIncrement = blocksIncrement;
        if (hcPriceText != null) hcPriceText.Value = price.ToString(CultureInfo.InvariantCulture);
        if (hcSpeedUpButton == null) return;
        var place = left ? hcButtonLeftTransform : hcButtonRightTransform;
        if (place != null && hcSpeedUpButton.Transform is RectTransform rect) rect.CopyTransform(place);
        hcSpeedUpButton.GameObject.SetActive(true);
    }

    /// <summary>
    /// The buy and price callbacks read the hcPrice field when they run, so they use the price last
    /// given to ShowHCButton. Payment success leads to OnSpeedUpPaid.
    /// </summary>
    public void OnHCSpeedUp()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        machine?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = CurrencyAsset.BUY_POPUP,
            configPopup = popup =>
            {
                if (popup == null) return;
                popup.returnButton?.OnClick.AddListener(() => machine.PopState());
                popup.GetActionButton("BuyButton")?.OnClick.AddListener(() =>
                    Manager.GetIfPresent<HardCurrencyManager>()?.TryToBuySomething(hcPrice, () => OnSpeedUpPaid(machine), null, null, "builder.pass.speedup"));
                SetText(popup, "Message", TranslationsManager.Translate("builder.on.speedup", "DO YOU WANT TO SPEED UP YOUR PROGRESS?").ToUpperInvariant());
                SetText(popup, "Price", hcPrice.ToString(CultureInfo.InvariantCulture));
            },
        });
    }

    private static void SetText(DefaultUniversalPopup popup, string name, string text)
    {
        if (popup.GetObject(name)?.GetComponentInChildren<Text>(true) is { } label) label.Value = text;
    }

    private void OnSpeedUpPaid(StateMachineManager machine)
    {
        // The blocks must be added before the event below is raised, because its listener rebuilds
        // the track from CurrentGoldenBlocks.
        if (Manager.GetIfPresent<BuilderPassManager>() is { } pass) pass.CurrentGoldenBlocks += blocksIncrement;
        // Hidden before the event, since the refresh may show the button again on this same
        // element: with four steps, buying index 2 moves the button from the left of index 3 to
        // its right.
        hcSpeedUpButton?.GameObject.SetActive(false);
        UniversalEventsMagistral.Instance.RaiseEvent(new BuilderPassOnHCSpeedUpEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        machine.PopState();
    }

    /// <summary>
    /// Tapping the reward area claims nothing; it explains why there is nothing to claim. A
    /// reached, unclaimed reward gives no toast, as its claim button is there.
    /// </summary>
    public void OnRewardClicked(bool premiumReward)
    {
        if (progress < stepRequirement)
            ToastManager.ShowToast(TranslationsManager.Translate("builder.pass.reward.cant.afford", "Complete challenges to unlock this reward!"), 2);
        else if (rewards != null && (premiumReward ? rewards.PremiumClaimed : rewards.FreeClaimed))
            ToastManager.ShowToast(TranslationsManager.Translate("builder.pass.reward.already.claimed", "Reward already claimed!"), 2);
    }
}
