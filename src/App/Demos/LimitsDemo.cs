/*
 * Registers a scene holding a walled world and a circling camera, then loads it additively. The
 * registered callback builds the limit, the ground and the camera, and LimitsDemoStart on the
 * camera then starts chunk spawning and reports the checkpoint.
 */
using System.Numerics;
using LimitWorld;
using Platform.Core;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>A bounded world (--demo limits): brick walls rise three blocks over the ground in the boundary chunks
/// of the box around the start.</summary>
public sealed class LimitsDemo : IDemo
{
    public const string SceneName = "LimitsDemo";
    /// <summary>
    /// LimitsDemoStart compares the wall's voxel with its own constant of this value, so changing
    /// only one leaves "walls raised" unreached.
    /// </summary>
    private const ushort Bricks = 8;

    public string Name => "limits";

    public string Description => "A bounded world's walls.";

    public int SmokeTestFrames => 240;

    public IReadOnlyList<string> Checkpoints => ["walls raised"];

    public void Build()
    {
        SceneManager.Register(SceneName, _ =>
        {
            var box = DataAsset.Create<LimitRect3D>();
            box.Name = "DemoBox";
            var walls = DataAsset.Create<WallLimit>();
            walls.limitShape = box;
            walls._wallBlock = Bricks;
            walls.infinityWall = false;
            walls.wallHeight = 3;
            new GameObject("LimitedWorld").AddComponent<LimitedWorld>().limits = [walls];

            DemoWorld.Build(5, 0.4f);

            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            var view = camera.AddComponent<Camera>();
            view.FarClipPlane = 200;
            view.FieldOfView = 70;
            camera.AddComponent<DemoOrbit>().Centre = new Vector3(8, 20, 8);
            var orbit = camera.GetComponent<DemoOrbit>()!;
            orbit.Radius = 30;
            orbit.Height = 22;
            // Must share the camera's object, where it looks up DemoOrbit; the circle set above
            // holds only until it finds ground at column (8, 8).
            camera.AddComponent<LimitsDemoStart>();
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }
}
