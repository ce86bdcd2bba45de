/*
 * Builds a stage with three independent shows: a dolly on a looped path, a director with lamp and
 * crate tracks, and a rig with four shots. BuildScene creates them all and hands the moving parts
 * to CameraPathsDemoDriver, which starts and replays the director, steps the shots and reports the
 * checkpoints. The driver addresses shots by index, so their order here is part of its contract.
 */
using Platform.Rendering;
using Platform.Scripting;

namespace App.Demos;

/// <summary>Camera paths (--demo camerapaths): a cart rides a looped track on a dolly, a sequence director switches two
/// lamps and lifts a crate, and the camera rig steps through its shots by index, ending with a move that starts at shot 1.</summary>
public sealed class CameraPathsDemo : IDemo
{
    public const string SceneName = "CameraPathsDemo";

    public string Name => "camerapaths";

    public string Description => "A cart on a looped track, a director switching lamps and lifting a crate, and camera shots stepped by index.";

    /// <summary>
    /// The driver changes shot when the frame count divides by 100, and any run of 310 frames holds
    /// at least three such counts: enough for shot 1, shot 2 and the move back.
    /// </summary>
    public int SmokeTestFrames => 310;

    public IReadOnlyList<string> Checkpoints => ["cart lapped", "lamps switched", "crate lifted", "shot 1", "shot 2", "move from shot 1"];

    public void Build()
    {
        SceneManager.Register(SceneName, BuildScene);
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    private static void BuildScene(Scene scene)
    {
        var camera = DemoStage.Camera(new Vector3(0f, 16f, -16f), Vector3.Zero, new Color(0.25f, 0.3f, 0.38f));
        DemoStage.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 24f), new Color(0.35f, 0.55f, 0.3f), solid: false);

        var path = new GameObject("Track").AddComponent<CameraPath>();
        path.Waypoints = [new(-9, 0, 0), new(-6, 0, 6), new(0, 0, 7), new(6, 0, 6), new(9, 0, 0), new(6, 0, -6), new(0, 0, -7), new(-6, 0, -6)];
        path.Looped = true;
        var rails = DemoStage.Line("Rails", new Color(0.3f, 0.25f, 0.2f), 0.3f);
        rails.Loop = true;
        // Samples the path at 96 equal steps of its length, from 0 to 95/96; the end itself is
        // left out because Loop closes the line. The small lift keeps the rails above the ground,
        // whose top is at height 0.
        rails.SetPositions([.. Enumerable.Range(0, 96).Select(i => path.PointAt(i * path.Length / 96f) + new Vector3(0, 0.05f, 0))]);

        var cart = DemoStage.Box("Cart", Vector3.Zero, new Vector3(1.2f, 0.9f, 2f), new Color(0.85f, 0.2f, 0.2f), solid: false);
        var dolly = cart.AddComponent<CameraDolly>();
        dolly.Path = path;
        dolly.Speed = 12f;

        var director = new GameObject("Director").AddComponent<SequenceDirector>();
        var left = Lamp("Left lamp", new Vector3(-2.5f, 1.5f, 0f));
        var right = Lamp("Right lamp", new Vector3(2.5f, 1.5f, 0f));
        var crate = DemoStage.Box("Crate", new Vector3(0f, 0.5f, 0f), Vector3.One, new Color(0.7f, 0.5f, 0.25f), solid: false);
        // The lamps take turns, left from 0 to 1 and right from 1 to 2. The driver reads the right
        // lamp being active as the sign that they have switched.
        director.Tracks.Add(new ActivationTrack(left).Active(0f, 1f));
        director.Tracks.Add(new ActivationTrack(right).Active(1f, 2f));
        // The crate goes from height 0.5 up to 3 and down again, making a quarter turn each way.
        // The driver counts it as lifted above 2, so a lower middle key could lose that
        // checkpoint.
        director.Tracks.Add(new TransformTrack(crate.Transform)
            .At(0f, new Vector3(0f, 0.5f, 0f), Quaternion.Identity)
            .At(1f, new Vector3(0f, 3f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f))
            .At(2f, new Vector3(0f, 0.5f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI)));

        var rig = new GameObject("Camera rig").AddComponent<CameraRig>();
        rig.MainCamera = camera;
        // The driver starts on the first shot, steps to the next two and treats index 2 as the
        // last plain one; adding or reordering shots means changing it too.
        Shot(rig, "Wide", new Vector3(0f, 16f, -16f), Vector3.Zero);
        Shot(rig, "Low side", new Vector3(-14f, 3f, -3f), new Vector3(0f, 1f, 0f));
        Shot(rig, "Close on the crate", new Vector3(3f, 4f, -5f), new Vector3(0f, 1.5f, 0f));
        // Needs no pose of its own here: the driver sets its target to the first shot in Start and
        // its starting index to 1 just before activating it.
        var move = Shot(rig, "Swing back", Vector3.Zero, Vector3.Zero, transition: true);

        var driver = new GameObject("Camera paths driver").AddComponent<CameraPathsDemoDriver>();
        // The cast holds because the shot was made with transition set to true.
        driver.Set(rig, (CameraTransitionShot)move, dolly, director, right, crate.Transform);
    }

    private static GameObject Lamp(string name, Vector3 at)
    {
        var lamp = DemoStage.Box(name, at, new Vector3(0.6f, 0.6f, 0.6f), new Color(1f, 0.9f, 0.3f), solid: false);
        var light = lamp.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = new Color(1f, 0.85f, 0.4f);
        light.Intensity = 2f;
        light.Range = 8f;
        return lamp;
    }

    private static CameraShot Shot(CameraRig rig, string name, Vector3 at, Vector3 lookAt, bool transition = false)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(rig.Transform, false);
        holder.Transform.Position = at;
        // A shot placed on its own target has no direction to look in, so it keeps its default
        // rotation, as "Swing back" does.
        if (at != lookAt) holder.Transform.LookAt(lookAt);
        return transition ? holder.AddComponent<CameraTransitionShot>() : holder.AddComponent<CameraShot>();
    }
}
