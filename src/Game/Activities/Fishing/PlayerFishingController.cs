/*
 * Switches the player between the normal and the fishing look and answers questions about range,
 * depth and boats. StartFishing and DisableFishing are a pair: what one turns on, the other turns
 * off, and Awake ends in the disabled state. In between, the trigger methods move the animator
 * from one named state to the next. The boat fields steer turning, range and depth; collisions
 * update them only while the player is not in a boat.
 */
using Common.Managers;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// The fishing part of the player: the rods, the rod tip, hook and catch pivots and the line; turns the player to
/// the water and tells how far and how deep the player can fish.
public partial class PlayerFishingController : Behaviour, IControllerColliderHitHandler
{
    /// <summary>
    /// The index is the rod id that SetRodRenderer takes.
    /// </summary>
    public FishingRodRenderers[] rodsRenderes = [];
    public RuntimeAnimatorController? humanFishingAnimator;
    public RuntimeAnimatorController? humanNormalAnimator;
    public Animator? animator;
    public GameObject? rodObject;
    public bool isInBoat;
    public bool isOnBoat;
    public Boat? currentBoat;
    public Transform? fishHookPivot, rodLinePivot, fishCatchedPivot;
    public LineRenderer? fishingLineRenderer;
    /// <summary>
    /// While true, the boat bonuses in GetFishingRange and GetFishingDeep are ignored.
    /// </summary>
    public bool alwaysDefaultFishingRange = true;
    public int defaultFishingRange = 2;
    public int defaultFishingDeep = 3;
    public PlayerGraphic? playerGraphic;
    /// <summary>
    /// Euler angles in degrees: a quarter turn about the up axis to either side.
    /// </summary>
    public readonly Vector3[] boatDirections = [new(0, -90, 0), new(0, 90, 0)];

    /// The player's controller, under the camera rig's anchor or above it.
    public static PlayerFishingController? Find()
    {
        // Looks below the anchor first, then upwards; without a camera rig the result is null.
        var anchor = CameraRig.Instance?.Anchor;
        return anchor?.GameObject.GetComponentInChildren<PlayerFishingController>() ?? anchor?.GetComponentInParent<PlayerFishingController>();
    }

    public bool HaveRotate => currentBoat != null && isInBoat && currentBoat.boatData.rotateWhenFishing;

    public bool BoatFishing => currentBoat != null && (isInBoat || isOnBoat);

    protected override void Awake()
    {
        animator ??= GetComponentInChildren<Animator>();
        // Comparing with true also treats a missing module as fishing switched off.
        if (FishingModule.Current?.IsFishingEnabled() != true)
        {
            // No index equals -1, so every rod model is hidden.
            SetRodRenderer(-1);
            if (animator != null && humanNormalAnimator != null) animator.RuntimeAnimatorController = humanNormalAnimator;
        }
        DisableFishing();
    }

    public void SetRodRenderer(int rodId)
    {
        for (var i = 0; i < rodsRenderes.Length; i++) rodsRenderes[i].SetActive(i == rodId);
    }

    public void StartFishing()
    {
        playerGraphic = PlayerGraphic.controlledPlayerInstance;
        rodObject?.SetActive(true);
        if (fishingLineRenderer != null) fishingLineRenderer.Enabled = true;
        // The rod and line are shown even without an animator; only the animation is skipped.
        if (animator == null) return;
        // The controller is swapped before the bool is set, so "fishing" lands on the one that is
        // to play.
        if (humanFishingAnimator != null) animator.RuntimeAnimatorController = humanFishingAnimator;
        // Unscaled time keeps the fishing animation running when the game's time scale is slowed
        // or zero.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.SetBool("fishing", true);
    }

    public void DisableFishing()
    {
        rodObject?.SetActive(false);
        if (fishingLineRenderer != null) fishingLineRenderer.Enabled = false;
        if (animator != null)
        {
            if (humanNormalAnimator != null) animator.RuntimeAnimatorController = humanNormalAnimator;
            animator.UpdateMode = AnimatorUpdateMode.Normal;
            animator.SetBool("fishing", false);
        }
        // Undoes the quarter turn TurnToWater made in the boat; on foot the player keeps facing
        // the water.
        if (isInBoat && playerGraphic != null) playerGraphic.Transform.LocalRotation = Quaternion.Identity;
    }

    /// On foot the player looks along the water; in a boat a quarter turn to either side.
    public void TurnToWater(Vector3 direction)
    {
        playerGraphic = PlayerGraphic.controlledPlayerInstance;
        if (playerGraphic == null) return;
        var t = playerGraphic.Transform;
        if (!isInBoat)
        {
            // A zero vector has no direction to normalise, so the rotation then stays as it is.
            if (direction != Vector3.Zero) t.Rotation = Quaternion.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
            return;
        }
        Log.Info("Bef Boat fishing rotation " + t.EulerAngles);
        // Added to the present angles: a yaw of 30 becomes -60 or 120, and a second call without
        // DisableFishing turns further.
        t.EulerAngles += boatDirections[GlobalRandom.Range(0, boatDirections.Length)];
        Log.Info("Aft Boat fishing rotation " + t.EulerAngles);
    }

    /// <summary>
    /// Fires the trigger only if layer 0 is in the expected state. A call at any other moment is
    /// logged and dropped, not queued, so a trigger cannot wait and fire in a later state.
    /// </summary>
    public void SetAnimatorTrigger(string currentState, string triggerName)
    {
        if (animator == null) return;
        var state = animator.GetCurrentAnimatorStateInfo(0);
        Log.Info("Calling: " + triggerName + " current state: " + currentState + (state.IsName(currentState) ? "" : " (elsewhere)"));
        if (state.IsName(currentState)) animator.SetTrigger(triggerName);
    }

    /// <summary>
    /// Each of these five names the state it may leave; renaming a state in the animator controller
    /// without changing it here silently stops that step.
    /// </summary>
    public void ThrowRod() => SetAnimatorTrigger("FishingIdle", "Throw");

    public void FishFight() => SetAnimatorTrigger("FishingWait", "FishFight");

    public void FishCatched() => SetAnimatorTrigger("Fishing", "Success");

    public void FishBreak() => SetAnimatorTrigger("Fishing", "Fail");

    public void EndShowing() => SetAnimatorTrigger("FishShow", "EndShow");

    /// <summary>
    /// With the default 2 and a boat adding 3, the range is 5 once alwaysDefaultFishingRange is
    /// false, otherwise 2. Merely standing on the boat is enough, since only currentBoat is
    /// checked.
    /// </summary>
    public int GetFishingRange() => defaultFishingRange + (!alwaysDefaultFishingRange && currentBoat != null ? currentBoat.boatData.increaseFishingRangeValue : 0);

    public int GetFishingDeep() => defaultFishingDeep + (!alwaysDefaultFishingRange && currentBoat != null ? currentBoat.boatData.increaseFishingDeepValue : 0);

    public static bool IsWaterVoxel(ushort id) => id == Engine.usefulIDs.waterBlockID;

    public void OnControllerColliderHit(ControllerColliderHit hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        OnTouched(hit.Rigidbody);
    }

    /// Standing on a boat's body makes it the current boat; anything else clears it.
    public void OnTouched(Rigidbody? body)
    {
        // While the player drives a boat its fields belong to the boat: a catch reads them.
        if (isInBoat) return;
        // A null body, as when the hit has no rigidbody, gives a null boat and so clears both
        // fields.
        var boat = body?.GetComponentInChildren<Boat>();
        currentBoat = boat;
        isOnBoat = boat != null;
    }
}
