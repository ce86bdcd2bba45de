/*
 * Hides the player, parks it at the container's origin and hands the camera to that container,
 * then undoes this at the end. The start stores pose, camera anchor and hidden renderers in fields
 * which the end reads and clears or leaves for the next start to overwrite. An end without a
 * running scene does nothing.
 */
using Gameplay;
using Platform.Rendering;

namespace Tessaly;

/// A cut scene inside a moving container: the character is hidden and parked in it, and the camera rides it.
public partial class PlayerMovement
{
    private SavedTransform? cutsceneSavedTransform;
    private Transform? cutsceneCameraAnchor;
    private readonly List<Renderer> cutsceneHidden = [];

    public void StartCustomCutscene(Transform container)
    {
        ArgumentNullException.ThrowIfNull(container);
        // Saved only on the first start: a second one during a scene would otherwise store the
        // pose inside the container as the one to return to.
        if (!inCutscene) cutsceneSavedTransform = new SavedTransform(Transform);
        inCutscene = true;
        movementBlock = true;
        HideAvatar();
        if (GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.SetActive(false);
        if (CameraRig.Instance is { } rig)
        {
            // Starting again with the same container must not store that container as the anchor
            // to restore.
            if (rig.Anchor != container) cutsceneCameraAnchor = rig.Anchor;
            rig.SetAnchor(container);
            rig.ApplyPreset(CameraPreset.FPP);
        }
        Transform.SetParent(container, worldPositionStays: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    public void EndCustomCutscene()
    {
        if (!inCutscene) return;
        var saved = cutsceneSavedTransform;
        Transform.SetParent(saved?.parent, worldPositionStays: true);
        // The saved world pose is written after the parent changes, so it overrides the pose kept
        // by the reparenting.
        if (saved != null)
        {
            Transform.Position = saved.position;
            Transform.Rotation = saved.rotation;
        }
        inCutscene = false;
        movementBlock = false;
        foreach (var renderer in cutsceneHidden)
            if (renderer) renderer.Enabled = true;
        cutsceneHidden.Clear();
        UpdateCurrentMode();
        if (GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.SetActive(true);
        if (CameraRig.Instance is { } rig && cutsceneCameraAnchor != null)
        {
            rig.SetAnchor(cutsceneCameraAnchor);
            rig.ApplyDefaultPreset();
        }
        cutsceneCameraAnchor = null;
    }

    private void HideAvatar()
    {
        if (GetComponentInChildren<PlayerGraphic>(true) is not { } avatar) return;
        foreach (var renderer in avatar.GetComponentsInChildren<Renderer>())
        {
            // Renderers that were already off are not recorded, so the end of the scene leaves
            // them off.
            if (!renderer.Enabled) continue;
            renderer.Enabled = false;
            cutsceneHidden.Add(renderer);
        }
    }
}
