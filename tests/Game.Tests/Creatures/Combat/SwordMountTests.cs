using ItemVInventory;
using Platform.Rendering;
using Scenes;
using Game.Tests.Game.Items.Equipment;

namespace Game.Tests.Creatures.Combat;

/// The worn sword in the player's own view: it shows on the mount under the camera when there is one, and a new
/// equip replaces the sword there rather than adding a second, and a weapon put in hand puts it back there.
public sealed class SwordMountTests : IDisposable
{
    private readonly EquipmentWorld world = new();

    public void Dispose() => world.Dispose();

    private static EquipSwordMesh WornSword() =>
        PlayerInventory.Equipment!.GetFirstEquipment(EquipmentContent.Sword)!.GetEquipmentBehaviours().OfType<EquipSwordMesh>().Single();

    [Fact]
    public void TheWornSwordShowsOnceOnTheMountUnderTheCamera()
    {
        world.Run.ToGameplay();
        var mount = SurvivalContent.AddSwordMount(CameraRig.Instance!.MainCamera!.Transform);
        var sword = WornSword();

        sword.Equip(0);
        Assert.Equal(1, mount.Transform.ChildCount);

        sword.Equip(0);
        world.Run.Step(0.1f);
        Assert.Equal(1, mount.Transform.ChildCount);
    }

    [Fact]
    public void AWeaponPutInHandBringsTheWornSwordBackOntoTheMount()
    {
        world.Run.ToGameplay();
        var mount = SurvivalContent.AddSwordMount(CameraRig.Instance!.MainCamera!.Transform);
        Assert.Equal(0, mount.Transform.ChildCount);

        Gameplay.SurvivalContextsBroadcaster.instance.UpdateContext(new Gameplay.NewWeaponEquipedContext());

        Assert.Equal(1, mount.Transform.ChildCount);
    }

    /// The sword in the player's own view stays in the lower right corner of a tall or a wide window, whole, and
    /// leaves the middle of the view to what the player aims at.
    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    public void TheMountedSwordSitsWholeInTheLowerRightOfTheView(int width, int height)
    {
        world.Run.ToGameplay();
        var camera = CameraRig.Instance!.MainCamera!;
        var mount = SurvivalContent.AddSwordMount(camera.Transform);
        WornSword().Equip(0);

        var halfHeight = MathF.Tan(camera.FieldOfView / 2 * MathF.PI / 180);
        var halfWidth = halfHeight * width / height;
        var corners = mount.GetComponentsInChildren<MeshRenderer>().SelectMany(r => Corners(r.Bounds))
            .Select(p => camera.Transform.InverseTransformPoint(p)).ToList();
        Assert.NotEmpty(corners);
        Assert.All(corners, p => Assert.True(p.Z > camera.NearClipPlane, $"{p} is behind the near plane"));
        var xs = corners.Select(p => 0.5f + p.X / (p.Z * halfWidth) / 2).ToList();
        var ys = corners.Select(p => 0.5f + p.Y / (p.Z * halfHeight) / 2).ToList();
        Assert.True(xs.Min() > 0.55f && xs.Max() < 1f && ys.Min() > 0f && ys.Max() < 0.5f, $"across {xs.Min():0.00}..{xs.Max():0.00} of the width, {ys.Min():0.00}..{ys.Max():0.00} of the height");
    }

    private static IEnumerable<Vector3> Corners(Bounds b)
    {
        foreach (var x in new[] { b.Min.X, b.Max.X })
            foreach (var y in new[] { b.Min.Y, b.Max.Y })
                foreach (var z in new[] { b.Min.Z, b.Max.Z })
                    yield return new Vector3(x, y, z);
    }
}
