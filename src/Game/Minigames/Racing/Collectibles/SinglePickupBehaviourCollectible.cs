/*
 * Counts the pieces picked up of one collectible and announces the drag car they earn. OnPickup
 * adds to a stored count, then searches the catalogue for a car whose CollectibleDoneRequirement
 * names this collectible at exactly the new count. A match sends the car's sprite to ShowPopup,
 * which pushes a popup state.
 */
using Common.Managers;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using States;

namespace Gameplay;

/// One kind of piece scattered in the world; collecting enough of them earns a drag car.
public class SinglePickupBehaviourCollectible : SinglePickupBehaviour
{
    public const string collectibleKey = "collectible.";
    public const string UnlockPopup = "UnlockCarPopup";
    public const string CarImageName = "CarImage";

    public Sprite? collectibleSprtie;

    /// <summary>
    /// The count lives in Prefs under Name, not in a field, so collectibles sharing a Name share a
    /// count; an absent entry reads as 0.
    /// </summary>
    public int collectedAmount
    {
        get => Prefs.GetInt(collectibleKey + Name, 0);
        set
        {
            Prefs.SetInt(collectibleKey + Name, value);
            Prefs.Save();
        }
    }

    /// The popup shows only at the pickup that reaches a car's count exactly, so it never repeats.
    public override void OnPickup(int amount)
    {
        collectedAmount += amount;
        var reached = collectedAmount;
        var car = Manager.GetIfPresent<ItemConfig>()?.items.FirstOrDefault(item => item.item is DragRaceCarItemWrapper
            && item.requirements.Exists(r => r.requirement?.GetType() == typeof(CollectibleDoneRequirement)
                && ((CollectibleDoneRequirement)r.requirement).collectible == this && r.value == reached));
        if (car?.item is DragRaceCarItemWrapper wrapper) ShowPopup(wrapper.GetSprite());
    }

    public virtual void ShowPopup(Sprite? sprite)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // The callback is only handed over when a machine exists, so its PopState call needs no
        // null check.
        machine?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = UnlockPopup,
            configPopup = popup =>
            {
                if (popup == null) return;
                popup.returnButton?.OnClick.AddListener(() => machine.PopState());
                if (popup.GetObject(CarImageName)?.GetComponent<Image>() is { } image) image.Sprite = sprite;
            },
        });
    }
}
