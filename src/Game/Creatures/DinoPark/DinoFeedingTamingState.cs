/*
 * Fills in the shared feeding screen for a wild animal, with the Pettable holding the tame value
 * and the tamed flag. The animal is held in place from OnStarted through each UpdateState. Eaten
 * pieces reach Tame through AddProgress, and Refresh then looks at the flag, closes the screen and
 * hands out the park's dinosaur. OnFinished releases the animal, whose logic by then depends on
 * whether it was tamed.
 */
using Common.Managers;
using Gameplay;
using Platform.Physics;

namespace States;

/// Taming a wild dinosaur by feeding it: every bite eaten raises its tame value; once tamed the screen closes, the
/// park's dinosaur of its kind is unlocked and put in the inventory, and the animal follows the player.
public class DinoFeedingTamingState : DinoFeedingStateBase
{
    public Pettable? petToTame;

    /// <summary>
    /// The mob's object is preferred; a pet without a mob is fed on its own object.
    /// </summary>
    protected override GameObject? Animal => petToTame?.mob?.GameObject ?? petToTame?.GameObject;

    protected override bool Take(DinoFeedingStateStartParameter parameter)
    {
        ArgumentNullException.ThrowIfNull(parameter);
        petToTame = parameter.petToTame;
        return petToTame != null;
    }

    protected override void OnStarted() => EnsureMobStopped();

    public override void UpdateState()
    {
        base.UpdateState();
        if (petToTame != null && petToTame) EnsureMobStopped();
    }

    protected override void ShowGauges()
    {
        if (connector == null || petToTame == null) return;
        connector.happinessSlider?.GameObject.SetActive(false);
        if (connector.tameSlider is not { } slider) return;
        slider.GameObject.SetActive(true);
        slider.MinValue = 0;
        slider.MaxValue = petToTame.tameMaxValue;
        slider.Value = petToTame.tameValue;
    }

    protected override void AddProgress(float value) => petToTame?.Tame(value);

    public override void Refresh()
    {
        // The second test catches a pet whose engine object is destroyed while the reference is
        // still set, which can happen while a piece is being eaten.
        if (connector == null || petToTame == null || !petToTame) return;
        // Has to come before the tame check: run after it, this would turn the follow order back
        // into standing still.
        EnsureMobStopped();
        CheckIfPetTamed();
        if (connector.tameSlider is { } slider) slider.Value = petToTame.tameValue;
    }

    public void CheckIfPetTamed()
    {
        if (petToTame is not { tamed: true } pet) return;
        PopSelf();
        // A species with no entry in ItemConfig unlocks nothing, but the animal still follows the
        // player below.
        if (pet.unlockOnTame is { } species && Manager.GetIfPresent<ItemConfig>()?.items.Find(i => i.item == species) is { } entry)
        {
            if (!entry.IsUnlocked())
            {
                entry.SetAsUnlocked();
                ToastManager.ShowToast(TranslationsManager.Translate("dino.unlocked.toast", "Dinosaur unlocked!"));
            }
            if (entry.IsOwnedOrFree())
            {
                entry.ChangeOwnedCountBy(1, float.NaN);
                ToastManager.ShowToast(TranslationsManager.Translate("dino.added.to.inventory.toast", "Dinosaur added to inventory!"));
            }
        }
        if (pet.mob is { } animal)
        {
            animal.logic = AnimalMob.AnimalLogic.FOLLOW_PLAYER;
            animal.ReconstructBehaviourTree();
        }
    }

    /// The animal stands still at its trough while it eats.
    public void EnsureMobStopped()
    {
        if (petToTame?.mob is not { } animal) return;
        animal.Enabled = false;
        if (animal.GetComponent<Rigidbody>() is { } body) body.Constraints |= RigidbodyConstraints.FreezePosition;
        // This runs on each update, so the behaviour tree is rebuilt only when the logic really
        // changes.
        if (animal.logic == AnimalMob.AnimalLogic.STAY_IN_PLACE) return;
        animal.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
        animal.ReconstructBehaviourTree();
    }

    protected override void OnFinished()
    {
        if (petToTame == null || !petToTame || petToTame.mob is not { } animal) return;
        // An animal left untamed goes back to wandering; a tamed one is left to the follow logic
        // that CheckIfPetTamed gives it.
        if (!petToTame.tamed)
        {
            animal.logic = AnimalMob.AnimalLogic.WANDER;
            animal.ReconstructBehaviourTree();
        }
        animal.Enabled = true;
        // Clears just the position bits that EnsureMobStopped added, leaving the rotation
        // constraints as they are.
        if (animal.GetComponent<Rigidbody>() is { } body) body.Constraints &= ~RigidbodyConstraints.FreezePosition;
    }
}
