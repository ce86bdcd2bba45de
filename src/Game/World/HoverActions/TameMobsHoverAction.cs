/*
 * The constructor publishes one TamePanelContext, through which the HUD hands over its panel and
 * calls back on taps. Until a panel has arrived, Update does no more than the base's work. From
 * then on it looks for a Pettable above the aimed collider and shows, refreshes or hides the
 * panel. The tap callbacks run apart from Update and act on the pettable it last stored.
 */
using Common.Managers;
using Common.Facts;
using Gameplay;
using GameUI;

namespace Tessaly;

/// Puts the taming panel over the creature aimed at, tames it by taps (two a second at most), switches a pet between
/// following and staying, and nudges a following pet that crowds the camera. A sick patient gets no panel.
public class TameMobsHoverAction : HoverAction
{
    public const float TOO_CLOSE_DISTANCE = 1f;
    public const float TAME_INTERVAL = 0.5f;
    public const float MOVE_AWAY_DISTANCE = 1f;

    public TamePanelController? tamePanel;
    public TamePanelContext tameContext;
    public Pettable? pettable;
    /// <summary>
    /// The time that must be passed before another tap counts. It starts at zero, so the first tap
    /// is not held back.
    /// </summary>
    public float nextTamePossibility;

    public TameMobsHoverAction(HoverActionsConnector connector) : base(connector)
    {
        tameContext = new TamePanelContext { setPanel = SetTamePanel, onTame = OnClickTame, onMoveModeChange = OnClickMoveMode };
        GameplayFacts.get?.AddFact(Fact.TAME_PANEL_CONFIG, tameContext);
    }

    public void SetTamePanel(TamePanelController panel) => tamePanel = panel;

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        // The second test catches a panel whose reference is still set but which no longer counts
        // as a live object.
        if (tamePanel == null || !tamePanel) return;
        var collider = hitInfo.hit.Collider;
        if (collider != null && collider)
        {
            pettable = collider.GetComponentInParent<Pettable>();
            if (pettable != null)
            {
                tameContext.obj = pettable.GameObject;
                if (!CanTamePet(pettable)) return;
                // A sick patient is the hospital's to cure, not to tame.
                if (pettable.GetComponent<Patient>() is not { gotDisese: true })
                {
                    tamePanel.ShowAndPosition(pettable.Transform, pettable);
                    tamePanel.Refresh(pettable);
                    if (pettable.tamed) MoveIfTooClose(pettable);
                    if (pettable.isSpecialPet) tamePanel.EnableOnlyTameButton(false);
                    return;
                }
            }
        }
        tamePanel.Enable(false);
    }

    /// <summary>
    /// Without a PetManager nothing can be tamed. With whitelisting off any pet passes; with it on,
    /// a pet that is not an IPettable is refused without asking the manager.
    /// </summary>
    public static bool CanTamePet(Pettable pettableObject)
    {
        if (Manager.GetIfPresent<PetManager>() is not { } pets) return false;
        return !pets.useWhiteListing || (pettableObject is IPettable whitelisted && pets.CanTamePet(whitelisted));
    }

    public void MoveIfTooClose(Pettable pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        // The limit itself is not too close: a hit at 0.9 moves the pet, one at 1.0 does not.
        if (!pet.following || hitInfo.hit.Distance >= TOO_CLOSE_DISTANCE || pet.mob == null || Mob.MainCamera() is not { } camera) return;
        // The vector runs from the camera to the point hit, so the pet is sent further along the
        // line of sight.
        pet.mob.MoveAway(hitInfo.hit.Point - camera.Transform.Position, MOVE_AWAY_DISTANCE, 2, false);
    }

    public void OnClickTame()
    {
        // After a tap at 10.0 the next possible time is 10.5; a tap at exactly 10.5 is still
        // dropped, and a later one counts.
        if (pettable == null || Time.Elapsed <= nextTamePossibility) return;
        pettable.Tame();
        nextTamePossibility = Time.Elapsed + TAME_INTERVAL;
    }

    public void OnClickMoveMode()
    {
        if (pettable == null) return;
        pettable.MoveModeChange();
        // The pet's mode changes without a fact being added or removed here, so listeners are told
        // to look again.
        GameplayFacts.get?.NotifyFactChanged(Fact.IN_FRONT_OF_TAMEABLE);
    }
}
