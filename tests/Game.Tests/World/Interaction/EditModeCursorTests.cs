/*
 * Runs the main scene to gameplay and gives the voxel hover action a ground hit while the mouse
 * points at the sky. Outside edit mode the hit passed in is enough to show the cube; in edit mode
 * the mouse must meet a block as well.
 */
using Game.Tests.World;
using Platform.Input;
using Tessaly;

namespace Game.Tests.World.Interaction;

/// In edit mode the block under the mouse is followed as well as the one the camera aims at.
public sealed class EditModeCursorTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public EditModeCursorTests() => run.ToGameplay();

    public void Dispose()
    {
        // Edit mode is static, so it is switched off before the run ends and does not reach later
        // tests.
        Engine.EditMode = false;
        run.Dispose();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AMouseAimedAtTheSkyHidesTheCubeOnlyInEditMode(bool editMode, bool cubeShown)
    {
        var sender = GameObject.FindFirstObjectByType<CameraEventsSender>()!;
        var action = sender.voxelHoverAction!;
        var ground = Engine.VoxelGridRaycast(PlayerMovement.instance!.Transform.Position, -Vector3.UnitY, 20)!;
        var camera = Platform.Rendering.Camera.Main!.Transform;
        camera.LookAt(camera.Position + Vector3.UnitY);
        Input.Virtual!.MoveMouse(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        run.Env.Host.Step();
        // The camera is turned up again because the frame just stepped may have moved it.
        camera.LookAt(camera.Position + Vector3.UnitY);
        Engine.EditMode = editMode;

        action.Update(new RaycastHitInfo(default, ground, null));

        Assert.Equal(cubeShown, action.SelectedBlockGraphics!.Enabled);
    }
}
