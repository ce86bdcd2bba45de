/*
 * Keeps the album's photo slots in step with two stored marks per cut scene: watched, and reward
 * taken. Init and UpdateFragment both lead to UpdateSlots, which sets each slot's looks, rewires
 * its button and lets InitReward decide whether its coins are on offer. Pressing the reward button
 * goes to TakeReward, which stores the mark, pays and refreshes the slots, so the button
 * disappears.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Storage;

namespace States;

/// The photo album: one photo per cut scene, unlocked once watched, replayed on a press, some paying coins once.
public partial class LoveAlbumFragment : Fragment
{
    public const string TAB = "Album";
    public const string TakenSuffix = ".taken";

    public List<PhotoData> photoSlots = [];
    public PhotoRewardText? photoRewardTextTemplate;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        UpdateSlots();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        UpdateSlots();
    }

    public void UpdateSlots()
    {
        for (var i = 0; i < photoSlots.Count; i++)
        {
            var slot = photoSlots[i];
            var watched = SimpleCutsceneManager.WasWatched(slot.cutscene);
            slot.enabledGO?.SetActive(watched);
            slot.disabledGO?.SetActive(!watched);
            if (slot.button != null)
            {
                // Slots are refreshed repeatedly, so the old listeners go first; otherwise one
                // press would ask for the scene several times.
                slot.button.OnClick.RemoveAllListeners();
                var name = slot.cutscene;
                slot.button.OnClick.AddListener(() => Manager.GetIfPresent<SimpleCutsceneManager>()?.ShowCutscene(name));
            }
            // Rewards count photos from 1: the slot at 0 asks GetPhotoReward for 1.
            InitReward(slot, i + 1, watched);
        }
    }

    private static bool Taken(PhotoData slot) => Prefs.GetString(slot.cutscene + TakenSuffix, "false") == "true";

    private void InitReward(PhotoData slot, int index, bool watched)
    {
        var reward = slot.rewardData;
        if (!reward.hasReward || reward.rewardButton == null) return;
        if (Taken(slot) || !watched)
        {
            reward.rewardButton.GameObject.SetActive(false);
            return;
        }
        reward.rewardButton.GameObject.SetActive(true);
        // Replaces any amount set beforehand; TakeReward later pays this stored value.
        reward.rewardAmount = LoveModule.Current.GetPhotoReward(index);
        if (reward.rewardText != null)
        {
            var amount = reward.rewardAmount.ToString(CultureInfo.InvariantCulture);
            // The visitor of an earlier refresh goes first, so only the current amount is put into
            // the text.
            reward.rewardText.ClearVisitors();
            reward.rewardText.AddVisitor(text => text.Replace("{0}", amount, StringComparison.Ordinal));
            reward.rewardText.ForceRefresh();
        }
        reward.rewardButton.OnClick.RemoveAllListeners();
        reward.rewardButton.OnClick.AddListener(() => TakeReward(slot));
    }

    public void TakeReward(PhotoData slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        // The mark must be stored before UpdateSlots, which reads it to hide the button.
        Prefs.SetString(slot.cutscene + TakenSuffix, "true");
        Manager.GetIfPresent<CraftSoftCurrencyManager>()?.OnCurrencyAmountChange(slot.rewardData.rewardAmount);
        UpdateSlots();
        InitClaimAnimation(slot);
    }

    private void InitClaimAnimation(PhotoData slot)
    {
        // The payment has been made by now, so a missing template, button or canvas manager costs
        // only the "+amount" label.
        if (photoRewardTextTemplate == null || slot.button == null || Manager.GetIfPresent<CanvasManager>() is not { } canvases) return;
        var claim = Instantiate(photoRewardTextTemplate.GameObject, canvases.canvas.Transform, false);
        claim.SetActive(true);
        if (claim.GetComponent<Platform.UI.Text>() is { } text)
            text.Value = string.Format(CultureInfo.InvariantCulture, "+{0}", slot.rewardData.rewardAmount);
        // The copy hangs under the canvas, not the slot, so it takes the photo button's world
        // position to appear there.
        claim.Transform.Position = slot.button.Transform.Position;
    }
}
