/*
 * Pays out a buried find on its first tap, then raises DiggingPickupEvent with the same amount so
 * that DiggingMinigameUI can add it to its totals.
 */
using System.Globalization;
using Common.Gameplay;
using Common.Managers;
using Platform.Animation;
using Platform.Rendering;
using UEM;

namespace Gameplay.Digging;

/// A buried thing: tapped once it shows its worth, plays its pick-up and pays its reward.
public class PickupClickableItem : DiggingMinigameClickableItem
{
    public const string ValuePrefix = "digging.minigame.pickup.value.";
    public const int DefaultValue = 5;

    public Reward? reward;
    public TextMesh? countText;
    public float destroyAfter = 1f;
    public bool clickable = true;

    /// <summary>
    /// The config key is the prefix followed by the reward's assetName. Without the manager, the
    /// module or a configured value the result is DefaultValue, 5.
    /// </summary>
    public int pickupValue => Manager.GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>()?.GetInt(ValuePrefix + reward?.assetName, DefaultValue) ?? DefaultValue;

    /// Pays once, even when tapped again while it goes.
    public override void OnClick()
    {
        if (!clickable) return;
        clickable = false;
        // Read once, so the label, the payment and the event all carry the same amount.
        var value = pickupValue;
        if (countText != null)
        {
            countText.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", value);
            countText.GameObject.SetActive(true);
        }
        GetComponent<Animator>()?.SetTrigger("Use");
        Destroy(GameObject, destroyAfter);
        reward?.ClaimReward("dino.minigame", value);
        UniversalEventsMagistral.Instance.RaiseEvent(new DiggingPickupEvent(reward, value), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }
}
