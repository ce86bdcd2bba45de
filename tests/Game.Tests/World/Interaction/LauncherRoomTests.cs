/*
 * Checks what happens when a held block is put down on a prepared patch of floor. The constructor
 * boots the game and levels the patch, Aim hands the hover action a ready-made hit, and OnAdd
 * followed by 0.2 seconds of game time leads to the checks on the cell above the floor and on the
 * toast. The sky test goes through the virtual mouse instead, so there the game works out the aim
 * itself. Offsets in Set and At count from the ground cell found in the constructor.
 */
using Common.Facts;
using Game.Tests.Game;
using Game.Tests.Live;
using Gameplay;
using Platform.Rendering;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.World.Interaction;

/// A launcher from the palette put down against the aim: its object goes down only where all of its cells are free,
/// and a refusal says why.
public sealed class LauncherRoomTests : IDisposable
{
    private readonly GameBoot boot = new();
    /// <summary>
    /// Origin for the offsets of Set and At: y 0 is the floor itself and y 1 the cell in which a
    /// launcher lands.
    /// </summary>
    private readonly VoxelInfo ground;

    public LauncherRoomTests()
    {
        boot.Play(boot.ToTitle());
        var player = PlayerMovement.instance!.Transform;
        // Six units to the side keeps the patch clear of the player, and the search starts 20
        // higher up to come down on the ground from above.
        ground = GameBoot.GroundBelow(player.Position + 6 * Vector3.UnitX + new Vector3(0, 20, 0))!;
        // A level stone floor with open air over it, around the aimed cell.
        for (var x = -3; x <= 3; x++)
            for (var z = -3; z <= 3; z++)
            {
                // The patch is 7 by 7 cells with 5 empty layers over it. The blockers in the tests
                // lie at most 2 cells out and one layer above the launcher, so they stay inside
                // it.
                Set(x, 0, z, Stone);
                for (var y = 1; y <= 5; y++) Set(x, y, z, 0);
            }
        boot.StepFor(0.2f);
    }

    public void Dispose() => boot.Dispose();

    private static ushort Stone => Block("Stone");

    /// <summary>
    /// First throws when no block carries exactly this name, so a misspelt name in a test row fails
    /// there and not as a refused placement.
    /// </summary>
    private static ushort Block(string name) => Engine.Blocks.First(b => b.VName == name).index;

    /// <summary>
    /// The offset is added to the ground cell's index within its chunk, so the sum may run past the
    /// chunk's edge; the lookup therefore goes through the chunk. A cell that can't be found fails
    /// the test here.
    /// </summary>
    private void Set(int x, int y, int z, ushort id) => ground.chunk.GetVoxelInfo(ground.index.x + x, ground.index.y + y, ground.index.z + z)!.SetVoxel(id, updateMesh: true, 0);

    /// <summary>
    /// Gives the bare block id, where 0 is the empty cell that Set writes with id 0.
    /// </summary>
    private ushort At(int x, int y, int z) => ground.chunk.GetVoxel(ground.index.x + x, ground.index.y + y, ground.index.z + z);

    /// <summary>
    /// Writes the hit by hand instead of casting a ray: the floor cell is the one hit and the cell
    /// above it the adjacent one. The camera looks level along Z from 3 up and 5 back. Callers run
    /// no frame between this and OnAdd, so OnAdd meets this hit unless they replace it themselves.
    /// </summary>
    private VoxelHoverAction Aim()
    {
        var action = GameObject.FindObjectsByType<CameraEventsSender>().First().GetHoverAction<VoxelHoverAction>()!;
        var camera = Camera.Main!.Transform;
        camera.Position = Engine.VoxelInfoToPosition(ground) + new Vector3(0, 3, -5);
        camera.Rotation = Quaternion.Identity;
        var aimed = new VoxelInfo(ground.index, ground.chunk) { adjacentIndex = ground.index + new Index(0, 1, 0) };
        action.hitInfo = new RaycastHitInfo(default, aimed, null);
        return action;
    }

    // Offsets from the launcher's own cell, before the launcher is turned to the view.
    [Theory]
    [InlineData("Dirty Pond", 0, 0, 0, true)]
    [InlineData("Dirty Pond", 1, 0, 1, false)]
    [InlineData("Dirty Pond", -1, 0, 0, false)]
    [InlineData("Dirty Pond", 2, 0, 0, true)]
    [InlineData("Dirty Pond", 0, 1, 0, true)]
    [InlineData("Arm Wrestling Table", 0, 0, 0, true)]
    [InlineData("Arm Wrestling Table", 0, 1, 1, false)]
    [InlineData("Arm Wrestling Table", 2, 0, 0, true)]
    [InlineData("Brick Table", 0, 0, 0, true)]
    [InlineData("Strength Tester", 0, 0, 0, true)]
    [InlineData("Slot Machine", 0, 0, 0, true)]
    [InlineData("Treasure Chest", 0, 0, 0, true)]
    public void ALauncherGoesDownOnlyWhereNothingStandsInItsObjectAndARefusalSaysWhy(string launcher, int x, int y, int z, bool placed) =>
        PutDownBeside(launcher, x, y, z, Stone, placed);

    // The opponent's cell on the ground beside the table: a plant gives way, a grass block is ground.
    [Theory]
    [InlineData("Tall Grass", true)]
    [InlineData("Flower Red", true)]
    [InlineData("Grass", false)]
    public void TheTableStandsOverPlantsButNotIntoTheGrassGround(string beside, bool placed) =>
        PutDownBeside("Arm Wrestling Table", 0, 0, 1, Block(beside), placed);

    /// <summary>
    /// Each value picks one change to the camera or the hit that Aim has set up.
    /// </summary>
    public enum Refusal
    {
        TooClose,
        ObjectInFront,
        NothingAimed,
    }

    // Every way a right click can put nothing down, with a launcher and with a plain block in hand.
    [Theory]
    [InlineData("Dirty Pond", Refusal.TooClose, true)]
    [InlineData("Dirty Pond", Refusal.ObjectInFront, true)]
    [InlineData("Arm Wrestling Table", Refusal.NothingAimed, true)]
    [InlineData("Slot Machine", Refusal.TooClose, true)]
    [InlineData("Stone", Refusal.TooClose, false)]
    [InlineData("Stone", Refusal.ObjectInFront, false)]
    [InlineData("Stone", Refusal.NothingAimed, false)]
    public void ALauncherThatPutsNothingDownSaysItCannotStandThereWhereAPlainBlockStaysSilent(string held, Refusal refusal, bool told)
    {
        var toast = TestToasts.Use();
        var id = Block(held);
        ExampleInventory.HeldBlock = id;
        // Has to come before the switch, whose cases overwrite the camera or the hit that this
        // call sets.
        var action = Aim();
        var camera = Camera.Main!.Transform;
        switch (refusal)
        {
            case Refusal.TooClose:
                // Looking straight down from just above the cell: the player would wall themselves in.
                camera.Position = Engine.VoxelInfoToPosition(ground) + new Vector3(0, 1.6f, 0);
                camera.Rotation = Quaternion.Euler(90, 0, 0);
                break;
            case Refusal.ObjectInFront:
                // The camera stands at z -5 from the cell and the machine at z -2, so the object
                // is between the two.
                var machine = GameObject.Instantiate(Resources.Load<GameObject>(Gameplay.Minigames.SlotMachineTemplate.TEMPLATE)!, Engine.VoxelInfoToPosition(ground) + new Vector3(0, 0.5f, -2), Quaternion.Identity);
                // The aimed cell is kept beside the collider, so a valid cell is still on offer
                // and only the object in front can cause the refusal.
                action.hitInfo = new RaycastHitInfo(new Platform.Physics.RaycastHit { Collider = machine.GetComponentInChildren<Platform.Physics.Collider>()! }, action.hitInfo.voxelHit, null);
                break;
            case Refusal.NothingAimed:
                action.hitInfo = new RaycastHitInfo(default, null, null);
                break;
        }

        action.OnAdd();
        boot.StepFor(0.2f);

        // Nothing may be put down in any row; the rows differ only in whether the player is told.
        Assert.Equal(0, At(0, 1, 0));
        Assert.Equal(told, toast.GameObject.ActiveInHierarchy);
        if (told) Assert.Equal(IsometricPlaceableObject.CantPlaceText, toast.Value);
    }

    // The right button with the view on the sky: the aim offers no block to put against at all.
    [Theory]
    [InlineData("Arm Wrestling Table", true)]
    [InlineData("Stone", false)]
    public void ARightClickAtTheSkySaysALauncherCannotStandThere(string held, bool told)
    {
        var toast = TestToasts.Use();
        ExampleInventory.HeldBlock = Block(held);
        var device = Platform.Input.Input.Virtual!;
        // Pushes the mouse by 6 at each step until the upward part of the view passes 0.6, about
        // 37 degrees above level. The assertion stops the test if the limit of 5 runs out first.
        Assert.True(boot.StepUntil(() =>
        {
            device.MoveMouseBy(new Vector2(0, 6));
            return Camera.Main!.Transform.Forward.Y > 0.6f;
        }, 5), "The view did not turn to the sky.");
        boot.StepFor(0.2f);
        // Makes sure that no cell is selected before the click; otherwise the click could place a
        // block and the toast would prove nothing.
        Assert.Null(GameplayFacts.get!.GetFactContext<SelectedVoxelContext>(Fact.VOXEL_SELECTED));

        new DesktopPlayer(boot).Click(1);
        boot.StepFor(0.2f);

        Assert.Equal(told, toast.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Puts the blocker at an offset given in the launcher's own frame, then places the launcher
    /// and checks both cell and toast. The offset (0, 0, 0) would be the launcher's own cell, so it
    /// stands for no blocker.
    /// </summary>
    private void PutDownBeside(string launcher, int x, int y, int z, ushort blocker, bool placed)
    {
        var toast = TestToasts.Use();
        var id = Block(launcher);
        ExampleInventory.HeldBlock = id;
        var action = Aim();
        if ((x, y, z) != (0, 0, 0))
        {
            // Turns the offset by the quarter turns the launcher will get, which is why Aim has
            // fixed the view beforehand. A quarter turn takes (2, 0, 0) to 2 or -2 on Z, and
            // rounding keeps a result such as 1.9999999 from being cut to 1. Height is not turned;
            // it only gains the 1 of the launcher's layer.
            var turned = Vector3.Transform(new Vector3(x, y, z), Quaternion.Euler(0, Voxel.PlacedRotation(Engine.GetVoxelType(id)) * 90f, 0));
            Set((int)MathF.Round(turned.X), 1 + y, (int)MathF.Round(turned.Z), blocker);
        }

        action.OnAdd();
        boot.StepFor(0.2f);

        Assert.Equal(placed ? id : 0, At(0, 1, 0));
        Assert.Equal(!placed, toast.GameObject.ActiveInHierarchy);
        if (!placed) Assert.Equal(IsometricPlaceableObject.CantPlaceText, toast.Value);
    }
}
