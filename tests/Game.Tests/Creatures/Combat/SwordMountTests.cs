using ItemVInventory;
using Platform.Rendering;
using Scenes;
using Game.Tests.Game.Items.Equipment;

namespace Game.Tests.Creatures.Combat;

/// The worn sword in the player's own view: it shows on the mount under the camera when there is one, and a new
/// equip replaces the sword there rather than adding a second.
public sealed class SwordMountTests : IDisposable
{
    private readonly EquipmentWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheWornSwordShowsOnceOnTheMountUnderTheCamera()
    {
        world.Run.ToGameplay();
        var mount = SurvivalContent.AddSwordMount(CameraRig.Instance!.MainCamera!.Transform);
        var sword = PlayerInventory.Equipment!.GetFirstEquipment(EquipmentContent.Sword)!.GetEquipmentBehaviours().OfType<EquipSwordMesh>().Single();

        sword.Equip(0);
        Assert.Equal(1, mount.Transform.ChildCount);

        sword.Equip(0);
        world.Run.Step(0.1f);
        Assert.Equal(1, mount.Transform.ChildCount);
    }
}
