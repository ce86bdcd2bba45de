/*
 * Works out the two buttons again on each listened fact change, from the water, ride and
 * moving-mode facts and the TavoContext flags. Buttons makes the choice and OnFactsChanged applies
 * it, then gives the MovementContext two functions that report presses. When jumpOnAnalog is set,
 * the whole object is hidden and nothing further is done.
 */
using Common.Facts;
using Common.GameUI;
using Gameplay;
using Tessaly;

namespace States;

/// The up and down buttons: which of them the player needs now (in water, flying, mounted), handed to the movement.
public class VerticalMovementModule : GameplayModule
{
    private static readonly Fact[] Facts =
        [Fact.MOVEMENT, Fact.MOVE_MODE, Fact.UNDERWATER, Fact.MOUNTED_MOB, Fact.IN_VEHICLE, Fact.TAVO_STEERING, Fact.IN_TRAIN, Fact.UPPERWATER];

    public SimpleRepeatArea? fallButton;
    public SimpleRepeatArea? jumpButton;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null) return;
        var water = facts.FactExists(Fact.UNDERWATER) || facts.FactExists(Fact.UPPERWATER);
        var tavo = facts.GetFactContext<TavoContext>(Fact.TAVO_STEERING);
        var camFly = tavo?.flyInCameraDirection ?? false;
        var shown = !(tavo?.jumpOnAnalog ?? false);
        if (GameObject.ActiveSelf != shown) GameObject.SetActive(shown);
        if (!shown) return;
        var flying = facts.GetFactContext<MoveModeContext>(Fact.MOVE_MODE)?.mode == GlobalSettings.MovingMode.FLYING;
        var (down, up) = Buttons(facts, water, camFly, flying);
        fallButton?.GameObject.SetActive(down);
        jumpButton?.GameObject.SetActive(up);
        // TAVO_STEERING counts too, because a movement that arrived while the object was hidden
        // did not get its functions. They read the button fields when called, so other changes
        // need no new handover.
        if (!changedFacts.Contains(Fact.MOVEMENT) && !changedFacts.Contains(Fact.TAVO_STEERING)) return;
        var movement = facts.GetFactContext<MovementContext>(Fact.MOVEMENT);
        if (movement == null) return;
        movement.setFallButton(() => fallButton != null && fallButton.pressed);
        movement.setJumpButton(() => jumpButton != null && jumpButton.pressed);
    }

    private static (bool Down, bool Up) Buttons(GameplayFacts facts, bool water, bool camFly, bool flying)
    {
        // Vehicles and trains come first, so they hide both buttons even in water or while flying.
        if (facts.FactExists(Fact.IN_VEHICLE) || facts.FactExists(Fact.IN_TRAIN)) return (false, false);
        if (facts.FactExists(Fact.MOUNTED_MOB))
        {
            // No mount here says it flies yet, so a mount is taken as walking.
            return camFly ? (false, !flying) : (water, true);
        }
        // On foot on land this gives only up; flying gives both, or neither when the camera steers
        // the flight.
        return (!camFly && (water || flying), !(flying && camFly));
    }
}
