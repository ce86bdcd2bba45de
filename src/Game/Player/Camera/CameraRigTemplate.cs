using Common.ImageEffects;
using Platform.Rendering;

namespace Tessaly;

/// The player's camera rig: a main camera placed by a first-person motor and by two third-person motors, bobbing
/// while the player walks.
public static class CameraRigTemplate
{
    /// The template the spawner instantiates.
    public static GameObject Build() => Templates.Build("CameraRig", root =>
    {
        var rig = root.AddComponent<CameraRig>();
        var terrain = 1 << Engine.TerrainLayer;
        AddMotor(root, "FirstPerson", Vector3.Zero, 0, CameraPreset.FPP, CameraPreset.FPP_New, CameraPreset.FPP_Shooting, CameraPreset.FPP_CarDriving,
            CameraPreset.FPP_MotorDriving, CameraPreset.FPP_WheelchairDriving, CameraPreset.FPP_BabyMotorDriving, CameraPreset.FPP_SlidingMountable, CameraPreset.FPP_BigTrain);
        AddMotor(root, "ThirdPerson", new Vector3(0, 0.6f, -3.5f), terrain, CameraPreset.TPP_Follow, CameraPreset.TPP_Fixed, CameraPreset.TPP_Skateboard);
        AddMotor(root, "ThirdPersonFar", new Vector3(0, 1.5f, -7f), terrain, CameraPreset.TPP_Follow_Far, CameraPreset.TPP_BoatSwimming_Fixed, CameraPreset.TPP_BoatSwimming_Follow,
            CameraPreset.TPP_BoatSwimmingFar_Follow, CameraPreset.TPP_TankDriving, CameraPreset.TPP_ShipSwimming, CameraPreset.TPP_Vehicle_Armored);
        // An aircraft's wings and rotor span several blocks: from farther back and not much above the seat it sits whole
        // above the pedals and the Use button, with the ground it leaves in view around it.
        AddMotor(root, "ThirdPersonAircraft", new Vector3(0, 0.8f, -13f), terrain, CameraPreset.TPP_PlaneFlying, CameraPreset.TPP_HeliFlying);
        // Tutorials turn the view from the player's eyes to what they point at, and back.
        var lookAt = new GameObject("LookAt");
        lookAt.Transform.SetParent(root.Transform, false);
        lookAt.AddComponent<LookAtMotor>().Presets = [CameraPreset.LookAt];
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.SetParent(root.Transform, false);
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = 70;
        view.NearClipPlane = 0.05f;
        view.FarClipPlane = 160;
        // On foot much of the land in view lies behind the nearest hills.
        view.OcclusionCullingMask = terrain;
        rig.MainCamera = view;
        CameraBob.AddTo(rig, camera);
        camera.AddComponent<ImageEffectsController>();
        camera.AddComponent<FirstPersonGearCulling>();
        var underwater = camera.AddComponent<UnderwaterDistortionEffect>();
        underwater.material = new Material(Shader.Find("Hidden/Underwater")!);
        underwater.Enabled = false;
        camera.AddComponent<WaterBlock>().mainCameraOverlay = ScreenOverlay.AddTo(camera);
    });

    private static void AddMotor(GameObject root, string name, Vector3 offset, int obstacles, params CameraPreset[] presets)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(root.Transform, false);
        var motor = holder.AddComponent<CameraMotor>();
        motor.Offset = offset;
        motor.ObstacleMask = obstacles;
        motor.Presets = [.. presets];
    }
}
