using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.Input;
using States;
using Tessaly;

namespace Game.Tests.World.Interaction;

/// Editing with mouse and keyboard: the block under the mouse is followed as well as the one the camera aims at, the
/// player is kept flying, and Backspace drops one resource at the player; out of edit mode none of this happens.
public sealed class EditModeTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public EditModeTests() => run.ToGameplay();

    public void Dispose()
    {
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
        camera.LookAt(camera.Position + Vector3.UnitY);
        Engine.EditMode = editMode;

        action.Update(new RaycastHitInfo(default, ground, null));

        Assert.Equal(cubeShown, action.SelectedBlockGraphics!.Enabled);
    }

    [Theory]
    [InlineData(true, GlobalSettings.MovingMode.FLYING, 1)]
    [InlineData(false, GlobalSettings.MovingMode.WALKING, 0)]
    public void BackspaceDropsOneResourceAndThePlayerFliesOnlyInEditMode(bool editMode, GlobalSettings.MovingMode mode, int dropped)
    {
        GlobalSettings.mode = GlobalSettings.MovingMode.WALKING;
        // The drop lands on the player and is picked up at once, so its spawn is what is counted.
        var drops = new List<Vector3>();
        var crafting = Manager.Get<CraftingManager>()!;
        crafting.spawnMoneyInsteadOfResources = false;
        crafting.onResourceSpawn += (_, at) => drops.Add(at);
        Engine.EditMode = editMode;

        // The key's own event makes the screen update twice in that frame.
        Input.Virtual!.TapKey(KeyCode.Backspace);
        run.Env.Host.Step();
        run.Env.Host.Step();

        Assert.Equal(mode, GlobalSettings.mode);
        Assert.Equal(dropped, drops.Count);
        var player = Engine.Player!.Transform.Position;
        Assert.All(drops, at => Assert.InRange(Vector3.Distance(at, player), 0f, 1f));
    }

    [Fact]
    public void PlayRunsAtThirtyFramesASecond() => Assert.Equal(30, Platform.Core.Application.TargetFrameRate);
}
