using System.Collections;
using Common.Utils;
using Gameplay;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;
using States;

namespace Tessaly;

public partial class PlayerMovement
{
    /// The layer a player held by a feature's own scene stands on, out of the world's way.
    public const int CUTSCENE_LAYER = 17;

    public Vector3 positionBeforeCutscene;
    public Quaternion rotationBeforeCutscene = Quaternion.Identity;
    public Transform? parentBeforeCutscene;
    public Scene? sceneBeforeCutscene;
    public GlobalSettings.MovingMode modeBeforeCutscene;
    public int layerBeforeCutscene;
    public Quaternion lookBeforeCutscene = Quaternion.Identity;

    /// A scene's container holds the player: a screen closing over it must not set the player moving.
    public bool heldByScene { get; private set; }

    /// A cut-scene block's scene: the player is carried by its animation inside the container for its length, the
    /// HUD hidden, then put back where it stood; the container goes at the end.
    public void StartCutscene(GameObject cutsceneContainer, CutsceneVoxelEvents cutscene)
    {
        ShowAvatar(false);
        SaveTransformSettings();
        if (CameraRig.Instance is { } rig)
        {
            rig.ApplyPreset(CameraPreset.FPP);
            rig.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            SetCameraInput(false);
        }
        SetHudShown(false);
        inCutscene = true;
        movementBlock = true;
        heldByScene = true;
        Transform.SetParent(cutsceneContainer.Transform, true);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        var animator = GameObject.AddComponent<Animator>();
        animator.RuntimeAnimatorController = cutscene.cutsceneAnimatorController;
        StartRoutine(EndCutsceneAfter(cutsceneContainer, cutscene.duration, animator));
    }

    private IEnumerator EndCutsceneAfter(GameObject container, float seconds, Animator animator)
    {
        yield return new WaitForSeconds(seconds);
        Destroy(animator);
        CameraRig.Instance?.ApplyDefaultPreset();
        SetCameraInput(true);
        SetHudShown(true);
        StandFree();
        LoadTransformSettings(false);
        movementBlock = false;
        heldByScene = false;
        inCutscene = false;
        ShowAvatar(true);
        ChangeMoveMode(mode);
        if (container != null) Destroy(container);
    }

    /// A feature's own screen holds the player in its container while it owns the camera, until it ends it.
    public void StartCustomCutscene(Transform container)
    {
        ShowAvatar(false);
        CameraRig.Instance?.ApplyPreset(CameraPreset.FPP_CarDriving);
        SetCameraInput(false);
        SaveTransformSettings();
        StartRoutine(TurnCameraLikeAfterFrames(container, 3));
        inCutscene = true;
        movementBlock = true;
        heldByScene = true;
        Transform.SetParent(container, true);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        GameObject.SetLayerRecursively(CUTSCENE_LAYER);
        // Flying keeps gravity off, so the player stays where the container holds it.
        GlobalSettings.mode = GlobalSettings.MovingMode.FLYING;
        ChangeMoveMode(Mode.FLYING);
        UpdateMotorParameters();
    }

    /// As a custom scene, but features that wait for the end of a scene keep working.
    public void StartInteractiveCutscene(Transform container)
    {
        StartCustomCutscene(container);
        inCutscene = false;
    }

    public void EndCustomCutscene()
    {
        LoadTransformSettings(true);
        inCutscene = false;
        movementBlock = false;
        heldByScene = false;
        ShowAvatar(true);
        ChangeMoveMode(mode);
        SetCameraInput(true);
        CameraRig.Instance?.ApplyDefaultPreset();
    }

    public void SaveTransformSettings()
    {
        parentBeforeCutscene = Transform.Parent;
        positionBeforeCutscene = Transform.Position;
        rotationBeforeCutscene = Transform.Rotation;
        sceneBeforeCutscene = GameObject.Scene;
        modeBeforeCutscene = GlobalSettings.mode;
        layerBeforeCutscene = GameObject.Layer;
        lookBeforeCutscene = Eyes?.LocalRotation ?? Quaternion.Identity;
        PerformMovement(0, 0);
        PlayerGraphic.controlledPlayerInstance?.animator?.SetBool("walking", false);
    }

    public void LoadTransformSettings(bool setParent)
    {
        if (setParent) Transform.SetParent(parentBeforeCutscene, true);
        Transform.Position = positionBeforeCutscene;
        Transform.Rotation = rotationBeforeCutscene;
        GlobalSettings.mode = modeBeforeCutscene;
        GameObject.SetLayerRecursively(layerBeforeCutscene);
        if (Eyes is { } eyes) eyes.LocalRotation = lookBeforeCutscene;
        if (Transform.Parent == null && sceneBeforeCutscene is { IsLoaded: true } scene) scene.Add(GameObject);
    }

    // The rig follows the eyes every frame, so it is the eyes that turn: a look up or down kept from before would
    // point the view past what the scene shows.
    private IEnumerator TurnCameraLikeAfterFrames(Transform container, int frames)
    {
        for (var i = 0; i < frames; i++) yield return null;
        if (container != null && Eyes is { } eyes) eyes.Rotation = container.Rotation;
    }

    /// The rig's anchor while it is the player's own: the holder that looks up and down.
    private Transform? Eyes => CameraRig.Instance?.Anchor is { } anchor && anchor.IsChildOf(Transform) ? anchor : null;

    private void ShowAvatar(bool show) => (playerController ?? GetComponent<PlayerController>())?.ShowAvatar(show);

    private static void SetCameraInput(bool on)
    {
        if (CameraRig.Instance?.InputSource is { } input) input.Enabled = on;
    }

    /// Only over the world's own screens: another screen on top keeps its HUD as it is.
    private static void SetHudShown(bool shown)
    {
        var current = Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>()?.currentState;
        if (current is GameplayState gameplay)
        {
            if (shown) gameplay.ShowUI();
            else gameplay.HideUI(true);
        }
        else if (current is CombatSate combat)
        {
            if (shown) combat.ShowUI();
            else combat.HideUI(true);
        }
    }
}
