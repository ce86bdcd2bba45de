/*
 * Loads the baby's template in a headless host and compares its renderer bounds with those of a
 * grown-up avatar. The constructor registers the baby's content first, because the test loads the
 * template by name.
 */
using Common.Utils;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Minigames.Baby;

/// The baby beside a grown-up of the same avatar: a baby's size and build, standing on the ground.
public sealed class BabyBuildTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public BabyBuildTests() => BabyContent.Register();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheBabyHasABigHeadAndShortLegsAndStandsOnTheGround()
    {
        var grownUp = RenderersBounds.MaximumBounds(BlockyAvatarTemplate.Build("GrownUp", isNPC: true));
        var baby = EngineObject.Instantiate(Resources.Load<GameObject>(BabyContent.TEMPLATE)!, Vector3.Zero, Quaternion.Identity);
        var whole = RenderersBounds.MaximumBounds(baby);
        var head = RenderersBounds.MaximumBounds(baby.Transform.FindChildRecursively("head")!.GameObject);

        // The baby is instantiated at the origin, so the lowest point of its bounds is also its
        // gap above the ground, or its depth below it, with 0.02 of slack either way.
        Assert.InRange(whole.Min.Y, -0.02f, 0.02f);
        Assert.True(whole.Size.Y < 0.5f * grownUp.Size.Y, $"the baby is {whole.Size.Y} high beside a grown-up's {grownUp.Size.Y}");
        Assert.True(head.Size.Y >= 0.35f * whole.Size.Y, $"its head is {head.Size.Y} of its {whole.Size.Y}: a small grown-up's build");
    }
}
