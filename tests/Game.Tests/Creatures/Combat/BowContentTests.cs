/*
 * BowContent is registered first, and the bow is then loaded from Resources as a template. One
 * test reads that template's draw stages without using it. The other makes an instance, gives it
 * an owner with arrows, draws and releases it, and lets the host carry the arrow to a target.
 * Ownership matters twice there: the arrows come from the owner's bag, and the owner is the body
 * the arrow must not hurt.
 */
using Common.Utils;
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Scenes;

namespace Game.Tests.Creatures.Combat;

/// The game's own bow: its stages come from one model with an arrow spot each, and a drawn arrow flies through the
/// archer to hurt what stands ahead.
public sealed class BowContentTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public BowContentTests() => BowContent.Register();

    public void Dispose() => host.Dispose();

    private void StepFor(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += 0.02f) host.Step(0.02f);
    }

    private static Health Body(string name, Vector3 at)
    {
        var body = HealthTests.Damageable(10f);
        body.GameObject.Name = name;
        body.Transform.Position = at;
        body.GameObject.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 1f);
        return body;
    }

    [Fact]
    public void EveryDrawStageHasItsOwnModelWithAnArrowSpotFurtherBack()
    {
        var bow = Resources.Load<GameObject>(BowContent.BOW)!.GetComponent<BowController>()!;

        Assert.Equal(3, bow.pullStates.Length);
        // The spots are compared by local Z, where a smaller value lies further back, so each
        // stage has to hold the arrow behind the one before.
        var spots = bow.pullStates.Select(s => s.bowTemplate!.Transform.FindChildRecursively(BowController.ARROW_SPOT)!.LocalPosition.Z).ToArray();
        Assert.True(spots[0] > spots[1] && spots[1] > spots[2], string.Join(", ", spots));
        Assert.Equal(BowContent.ARROWS, bow.arrowTemplates[0].GetComponent<Arrow>()!.voxelId);
    }

    [Fact]
    public void AFullyDrawnArrowHurtsTheTargetAheadAndNotTheArcher()
    {
        var archer = Body("Archer", new Vector3(0f, 1f, 0f));
        var bag = archer.GameObject.AddComponent<Inventory>();
        bag.AddItem(BowContent.ARROWS, 2);
        var target = Body("Target", new Vector3(0f, 1f, 6f));
        // Held inside the archer, as the hands are.
        var bow = EngineObject.Instantiate(Resources.Load<GameObject>(BowContent.BOW)!, new Vector3(0f, 1.2f, 0.2f), Quaternion.Identity).GetComponent<BowController>()!;
        // The archer's box reaches from -0.5 to 0.5 in Z and the bow sits at 0.2, so the arrow
        // starts inside its own archer and has to pass through him unharmed.
        bow.owner = archer.GameObject;
        host.Step(0.02f);

        // Pressing is repeated before each step, as with a held button. The repeats must go on
        // with the same draw: one of the two arrows is gone at the end, not one for each press.
        for (var t = 0f; t < 1f; t += 0.02f)
        {
            bow.OnPress();
            host.Step(0.02f);
        }
        Assert.Equal(2, bow.state);
        bow.OnRelease();
        StepFor(1f);

        Assert.Equal(1, bag.GetQuantity(BowContent.ARROWS));
        Assert.True(target.hp < 10f, $"The target has {target.hp} hit points.");
        Assert.Equal(10f, archer.hp);
        // No arrow is left in the scene, so the one that struck was removed after its hit.
        Assert.Null(GameObject.FindFirstObjectByType<Arrow>());
    }
}
