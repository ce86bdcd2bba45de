/*
 * Moves the game in and out of the care screens. EnterMinigameState opens the first screen, or
 * switches through ChangeMinigameState when one is open, and ExitMinigameState leaves; each starts
 * a coroutine that swaps helpers and screens around a camera flight. changingMinigame is set
 * before the coroutine and cleared by it, so requests made in between are dropped. After a flight
 * in, CameraPosSetter_Cor holds the camera on the pose, and cameraCor keeps the running routine so
 * the next flight or Unsetup can stop it. SetupPet must have bound a pony first.
 */
using System.Collections;
using Common.Utils;
using Platform.Animation;
using States;
using Tessaly;

namespace Gameplay;

/// The care mode: the camera flies from the player to the open care screen's pose beside the pony, between the
/// screens, and back, while the character waits parked in the camera's follower.
public partial class PetSystemManager
{
    public GameObject? cameraFollower;
    public AnimationCurve cameraTransitionCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public float transitionDuration = 0.75f;
    public PetHelperBase? currentHelperObject;
    public SavedTransform? savedPlayerTrans;
    public SavedTransform? savedCameraTrans;
    public bool changingMinigame;
    public PetLevelBar? petLevelBar;
    public Routine? cameraCor;

    /// The bar that experience drives; the last one handed over is set up at once.
    public PetLevelBar? PetLevelBar
    {
        get => petLevelBar;
        set
        {
            petLevelBar = value;
            // With 100 and 200 as the level's bounds, 150 experience starts the bar half full.
            value?.Setup(expForCurrentLvl, expForNextLvl, petExp, petLevel, this);
        }
    }

    /// Binds a spawned pony to the stats and each stat to the pony's helper of its screen; its wandering starts.
    public void SetupPet(Pet spawned)
    {
        ArgumentNullException.ThrowIfNull(spawned);
        pet = spawned;
        petName = spawned.name;
        if (petValues != null) petValues.petSpawned = true;
        spawned.GetComponent<AIController>()?.ToggleAI(true);
        var helpers = spawned.GetComponentsInChildren<PetHelperBase>(true);
        foreach (var template in petStatTemplates)
        {
            // Cleared before Init, where a helper may subscribe as the cleaning one does; this
            // drops the last pony's handlers and keeps the new one's.
            template.onValueChanged = null;
            var helper = helpers.FirstOrDefault(h => h.GetHelperType() == template.petHelperClass);
            helper?.Init(spawned, template);
            template.petHelperObject = helper;
            // Comes last so that handlers just added, such as the dirt, show the current value.
            template.RefreshValue();
        }
    }

    /// Lets go of the pony and of the views bound to its stats.
    public void Unsetup()
    {
        // A running flight or pose keeper would go on moving the follower after the pony is let
        // go.
        StopRoutine(cameraCor);
        cameraCor = null;
        foreach (var template in petStatTemplates) template.petStatIcon = null;
        changingMinigame = false;
        if (inMinigame) playerMovement?.EndCustomCutscene();
        pet = null;
        petLevelBar = null;
    }

    public void EnterMinigameState(PetStatTemplate petStatTemplate)
    {
        if (changingMinigame || pet == null || !pet) return;
        // A player built after gameplay started is found now.
        if (playerMovement == null || !playerMovement) FindPlayer();
        if (playerMovement != null && playerMovement.GetMode() is PlayerMovement.Mode.MOUNTED_VEHICLE or PlayerMovement.Mode.MOUNTED) return;
        // The open screen's own stat does nothing; ExitMinigameState_Cor sets the current one to
        // null, so it can be opened again.
        if (petStatTemplate == currentStatTemplate) return;
        changingMinigame = true;
        if (inMinigame)
        {
            ChangeMinigameState(petStatTemplate);
            return;
        }
        inMinigame = true;
        StartRoutine(EnterMinigameState_Cor(petStatTemplate));
    }

    public void ChangeMinigameState(PetStatTemplate petStatTemplate) => StartRoutine(ChangeMinigameState_Cor(petStatTemplate));

    public void ExitMinigameState()
    {
        if (changingMinigame || !inMinigame) return;
        inMinigame = false;
        changingMinigame = true;
        StartRoutine(ExitMinigameState_Cor());
    }

    public IEnumerator EnterMinigameState_Cor(PetStatTemplate template)
    {
        currentStatTemplate = template;
        // With no helper there is no pose to fly to, so the flags set by the caller are taken
        // back; otherwise care would stay locked.
        if (template.petHelperObject is not { } helper)
        {
            changingMinigame = false;
            inMinigame = false;
            currentStatTemplate = null;
            yield break;
        }
        currentHelperObject = helper;
        helper.OnMinigameEnter();
        if (template.stateClass != null) stateMachineManager?.PushState(template.stateClass, new PetStatTemplateParameter { petStatTemplate = template });
        pet?.EnteredCareState(template);
        // Taken before the flight parks the character in the follower, for ExitMinigameState_Cor
        // to put back.
        if (playerGO != null) savedPlayerTrans = new SavedTransform(playerMovement != null ? playerMovement.Transform : playerGO.Transform);
        var flight = StartRoutine(SetMiniGameCamera_Cor());
        cameraCor = flight;
        yield return flight;
        changingMinigame = false;
        PetCareConnector.onPetCareEnabled?.Invoke();
    }

    public IEnumerator ChangeMinigameState_Cor(PetStatTemplate template)
    {
        var oldHelper = currentHelperObject;
        oldHelper?.OnMinigameExit();
        currentStatTemplate = template;
        // Changed before the flight, since Glide takes its target from this field.
        currentHelperObject = template.petHelperObject;
        currentHelperObject?.OnMinigameEnter();
        // Popped before the push, so care screens don't pile up and one PopState on exit is
        // enough.
        stateMachineManager?.PopState();
        if (template.stateClass != null) stateMachineManager?.PushState(template.stateClass, new PetStatTemplateParameter { petStatTemplate = template });
        pet?.EnteredCareState(template);
        yield return ChangeMiniGameCamera_Cor();
        PetCareConnector.onPetCareEnabled?.Invoke();
        changingMinigame = false;
        oldHelper?.OnMinigameStateExited();
    }

    public IEnumerator ExitMinigameState_Cor()
    {
        var helper = currentHelperObject;
        helper?.OnMinigameExit();
        PetCareConnector.onPetCareDisabled?.Invoke();
        if (currentStatTemplate != null) pet?.ExitedCareState(currentStatTemplate);
        currentStatTemplate = null;
        yield return SetStartCamera_Cor();
        // Put back before the cutscene ends, so the character resumes where it stood and not at
        // the camera.
        if (savedPlayerTrans != null && playerMovement != null) playerMovement.Transform.ApplyTransform(savedPlayerTrans);
        playerMovement?.EndCustomCutscene();
        stateMachineManager?.PopState();
        helper?.OnMinigameStateExited();
        PopQueuedRewards();
        changingMinigame = false;
    }

    public IEnumerator SetMiniGameCamera_Cor()
    {
        // The wait also lets EnterMinigameState_Cor store this flight in cameraCor before the last
        // line replaces it with the pose keeper.
        yield return null;
        var follower = Follower();
        if (Platform.Rendering.Camera.Main is { } main)
        {
            // Starts from the main camera's present pose, so the view doesn't jump when the
            // cutscene takes the follower.
            follower.Position = main.Transform.Position;
            follower.Rotation = main.Transform.Rotation;
        }
        playerMovement?.StartCustomCutscene(follower);
        // Both the start of this flight and the place SetStartCamera_Cor returns to.
        savedCameraTrans = new SavedTransform(follower);
        var from = savedCameraTrans;
        for (var t = 0f; t < transitionDuration; t += Time.DeltaTime)
        {
            Glide(follower, from.position, from.rotation, t);
            yield return null;
        }
        cameraCor = StartRoutine(CameraPosSetter_Cor());
    }

    public IEnumerator ChangeMiniGameCamera_Cor()
    {
        // The pose keeper would snap the follower to the new pose and spoil the glide.
        StopRoutine(cameraCor);
        var follower = Follower();
        var fromPosition = follower.Position;
        var fromRotation = follower.Rotation;
        for (var t = 0f; t < transitionDuration; t += Time.DeltaTime)
        {
            Glide(follower, fromPosition, fromRotation, t);
            yield return null;
        }
        follower.SetParent(Transform, worldPositionStays: true);
        cameraCor = StartRoutine(CameraPosSetter_Cor());
    }

    public IEnumerator SetStartCamera_Cor()
    {
        StopRoutine(cameraCor);
        var follower = Follower();
        var fromPosition = follower.Position;
        var fromRotation = follower.Rotation;
        var back = savedCameraTrans;
        // With no saved pose the loop is skipped and the exit goes on without a flight.
        for (var t = 0f; t < transitionDuration && back != null; t += Time.DeltaTime)
        {
            var k = Math.Clamp(cameraTransitionCurve.Evaluate(t / transitionDuration), 0f, 1f);
            follower.Position = Vector3.Lerp(fromPosition, back.position, k);
            follower.Rotation = Quaternion.Normalize(Quaternion.Lerp(fromRotation, back.rotation, k));
            yield return null;
        }
    }

    /// Keeps the camera on the open screen's pose, and the parked character in the follower.
    public IEnumerator CameraPosSetter_Cor()
    {
        while (true)
        {
            // Read anew each frame, so the camera follows a pose that moves with the pony; this
            // also closes the last step of a flight, which can end just short of the pose.
            if (currentHelperObject?.cameraPositionGO is { } pose && cameraFollower != null)
            {
                cameraFollower.Transform.Position = pose.Transform.Position;
                cameraFollower.Transform.Rotation = pose.Transform.Rotation;
            }
            if (playerMovement != null && playerMovement.inCutscene) playerMovement.Transform.LocalPosition = Vector3.Zero;
            yield return null;
        }
    }

    private void Glide(Transform follower, Vector3 fromPosition, Quaternion fromRotation, float elapsed)
    {
        if (currentHelperObject?.cameraPositionGO is not { } pose) return;
        // At 0.375 of 0.75 seconds the ratio is 0.5, which the default curve maps to the midpoint;
        // the clamp holds a curve that overshoots.
        var k = Math.Clamp(cameraTransitionCurve.Evaluate(elapsed / transitionDuration), 0f, 1f);
        follower.Position = Vector3.Lerp(fromPosition, pose.Transform.Position, k);
        follower.Rotation = Quaternion.Normalize(Quaternion.Lerp(fromRotation, pose.Transform.Rotation, k));
    }

    private Transform Follower()
    {
        // Made on first need, and again if the old one has been destroyed.
        if (cameraFollower == null || !cameraFollower)
        {
            cameraFollower = new GameObject("CameraFollower");
            cameraFollower.Transform.SetParent(Transform, worldPositionStays: false);
        }
        return cameraFollower.Transform;
    }
}
