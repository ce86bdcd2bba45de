/*
 * Drives UsableTemplateHoverAction.Update with hand-made hits and counts the contexts stored under
 * the interactive object fact. The headless host is built before the action, and the facts are
 * read afresh after each update.
 */
using Common.Facts;
using Platform.Hosting;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.World.HoverActions;

/// The one-fact use offer: one context per aimed object, kept while it stays aimed, gone when nothing is.
public sealed class UsableTemplateHoverActionTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly UsableTemplateHoverAction action = new(null!);

    public void Dispose()
    {
        // The lock is static and outlives the test instance, so a lock left on would stop offers
        // in tests that run later.
        InteractiveObject.isLocked = false;
        host.Dispose();
    }

    private static RaycastHitInfo Aim(Collider? at) => new(new RaycastHit { Collider = at! }, null, null);

    private static List<InteractiveObjectContext> Offers() =>
        GameplayFacts.get!.GetFactContexts<InteractiveObjectContext>(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT);

    private static Collider Machine(string name)
    {
        // The collider and the InteractiveObject share one game object, so a hit on the collider
        // leads straight to the object to offer.
        var machine = new GameObject(name);
        machine.AddComponent<InteractiveObject>();
        return machine.AddComponent<BoxCollider>();
    }

    [Fact]
    public void OneOfferFollowsTheAimedObjectAndGoesWithIt()
    {
        var oven = Machine("oven");
        var press = Machine("press");

        action.Update(Aim(oven));
        var first = Assert.Single(Offers());
        Assert.Same(oven.GameObject, first.obj);
        action.Update(Aim(oven));
        // Assert.Single fails on none or several, so this proves both that no second context was
        // added and that the first was kept.
        Assert.Same(first, Assert.Single(Offers()));

        action.Update(Aim(press));
        Assert.Same(press.GameObject, Assert.Single(Offers()).obj);

        action.Update(Aim(null));
        Assert.Empty(Offers());
    }

    [Fact]
    public void NothingIsOfferedWhileObjectsAreLocked()
    {
        InteractiveObject.isLocked = true;
        action.Update(Aim(Machine("oven")));
        Assert.Empty(Offers());
    }
}
