using GameUI;
using Platform.Audio;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// The player object: the capsule and its motor, the movement, the dispatcher of what the camera aims at, the avatar,
/// and the camera holder that looks up and down and carries the camera rig.
public static class PlayerTemplate
{
    public const float HEIGHT = 1.6f;
    public const float RADIUS = 0.3f;

    /// The object's origin sits this far above the feet, low enough that the step ahead is seen until the hop clears it.
    public const float ORIGIN_ABOVE_FEET = 0.2f;
    public const float EYE_HEIGHT = 1.2f;

    /// The eyes sit just before the face, so a first-person look down at the ground ahead meets no shoulders.
    public const float EYE_AHEAD = 0.25f;

    /// Upper areas add their parts of the player here (the fishing gear), before it wakes.
    public static event Action<GameObject>? building;

    /// Builds the player at a position; the camera rig is made once, by the holder's spawner.
    public static PlayerMovement Build(Vector3 position, CameraPreset preset = CameraPreset.FPP)
    {
        Common.Managers.GameAreas.Join();
        var root = new GameObject("Player") { Tag = "Player" };
        root.SetActive(false);
        root.Transform.Position = position;
        var capsule = root.AddComponent<CharacterController>();
        capsule.Height = HEIGHT;
        capsule.Radius = RADIUS;
        capsule.Center = new Vector3(0, HEIGHT / 2 - ORIGIN_ABOVE_FEET, 0);
        capsule.StepOffset = 0.3f;
        root.AddComponent<CharacterMotor>();
        var source = root.AddComponent<AudioSource>();
        source.Loop = true;
        source.PlayOnAwake = false;
        var movement = root.AddComponent<PlayerMovement>();
        root.AddComponent<PlayerController>();

        var avatar = BlockyAvatarTemplate.Build("Avatar", isNPC: false);
        avatar.Transform.SetParent(root.Transform, false);
        avatar.Transform.LocalPosition = new Vector3(0, -ORIGIN_ABOVE_FEET, 0);
        var marker = root.AddComponent<DisplayOnMap>();
        marker.templateOnMap = Resources.Load<GameObject>(DisplayOnMap.PlayerMarkerPath);
        // The player's own marker lies over every other one.
        marker.renderOrder = 1000;

        var holder = new GameObject("CameraHolder");
        holder.Transform.SetParent(root.Transform, false);
        holder.Transform.LocalPosition = new Vector3(0, EYE_HEIGHT, EYE_AHEAD);
        var look = holder.AddComponent<MouseLookController>();
        look.transformToRotateInYAxis = root.Transform;
        // A locked mouse turns 0.15 of a degree per pixel, so a hand's move aims and a long swipe turns about.
        look.mouseSensitivityX = 1.5f;
        look.mouseSensitivityY = 1.5f;
        var spawner = holder.AddComponent<CameraControllerSpawner>();
        spawner._defaultCameraPreset = preset;
        spawner._cameraControllerPrefab = CameraRigTemplate.Build();

        root.AddComponent<CameraEventsSender>();
        // The blocks the player walks or swims into hear of it.
        root.AddComponent<ColliderEventsSender>();
        root.AddComponent<DesktopPlayerInput>().look = look;
        building?.Invoke(root);
        root.SetActive(true);
        return movement;
    }
}
