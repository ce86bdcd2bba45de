using Common.Utils;
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Scenes;

namespace Game.Tests.Creatures.Combat;

/// The mech to climb into, as the world shows it from outside: a figure on legs with a cockpit over its shoulders.
public sealed class RideMechShapeTests : IDisposable
{
    private readonly MobStage stage = new();

    public RideMechShapeTests() => MechContent.Register();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ItStandsTallerThanItsArmsAndGunsReach()
    {
        var mech = EngineObject.Instantiate(Resources.Load<GameObject>(MechContent.MECH)!, Vector3.Zero, Quaternion.Identity);
        var outside = mech.Transform.Find("Outside")!.GameObject;
        var size = RenderersBounds.MaximumBounds(outside).Size;
        var shoulders = mech.Transform.FindChildRecursively("armsMount")!.Position.Y;

        Assert.True(size.Y >= 1.3f * MathF.Max(size.X, size.Z), $"a squat heap {size}");
        Assert.True(RenderersBounds.MaximumBounds(outside).Max.Y - shoulders >= 0.4f, "no cockpit rises over its shoulders");
    }
}
