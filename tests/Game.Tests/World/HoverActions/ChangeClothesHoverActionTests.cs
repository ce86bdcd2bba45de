/*
 * Drives ChangeClothesHoverAction by hand with made-up raycast hits and reads the result from the
 * global facts, the cabin's halo and the action's rotateContext. Each test first opens a MobStage,
 * which the facts and cabins need, and disposes it at the end. Aim stands for one update of the
 * camera's target, so consecutive calls show what changes between frames.
 */
using Common.Facts;
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.World.HoverActions;

/// Changing clothes in a changing room: the offer, the cabin's highlight and the turn follow the cabin aimed at.
public class ChangeClothesHoverActionTests
{
    private static GameplayFacts Facts => GameplayFacts.get!;

    private static Collider Cabin()
    {
        global::Common.Managers.GameAreas.Join();
        return EngineObject.Instantiate(Resources.Load<GameObject>(ChangingRoomTemplate.PATH)!).GetComponent<BoxCollider>()!;
    }

    /// <summary>
    /// Depends on the halo being the first child of the cabin template; reordering its children
    /// breaks this lookup.
    /// </summary>
    private static GameObject Halo(Collider cabin) => cabin.Transform.GetChild(0).GameObject;

    /// <summary>
    /// A null collider stands for looking at nothing.
    /// </summary>
    private static void Aim(ChangeClothesHoverAction action, Collider? at) => action.Update(new RaycastHitInfo(new RaycastHit { Collider = at! }, null, null));

    [Fact]
    public void ACabinIsOfferedAndLitWhileAimedAtAndOnlyOneCabinIsLit()
    {
        using var stage = new MobStage();
        var action = new ChangeClothesHoverAction(new HoverActionsConnector(null));
        var (first, second) = (Cabin(), Cabin());
        Assert.False(Halo(first).ActiveSelf);

        Aim(action, first);
        Assert.True(Facts.FactExists(Fact.CHANGING_CLOTHES));
        Assert.True(Facts.FactExists(Fact.IN_FRONT_OF_ROTATABLE));
        Assert.True(Halo(first).ActiveSelf);
        var turn = action.rotateContext;
        Aim(action, first);
        // Aiming at the same cabin again must keep the very same context object; a new one is made
        // when the cabin changes.
        Assert.Same(turn, action.rotateContext);

        Aim(action, second);
        Assert.False(Halo(first).ActiveSelf);
        Assert.True(Halo(second).ActiveSelf);
        Assert.NotSame(turn, action.rotateContext);

        Aim(action, null);
        Assert.False(Halo(second).ActiveSelf);
        Assert.False(Facts.FactExists(Fact.CHANGING_CLOTHES));
        Assert.False(Facts.FactExists(Fact.IN_FRONT_OF_ROTATABLE));
    }

    [Fact]
    public void AnotherColliderIsNoCabin()
    {
        using var stage = new MobStage();
        var action = new ChangeClothesHoverAction(new HoverActionsConnector(null));
        // A plain box has a collider but nothing that marks it as a cabin, so a hit alone is not
        // enough for the offer.
        var wall = new GameObject("Wall").AddComponent<BoxCollider>();
        Aim(action, wall);
        Assert.False(Facts.FactExists(Fact.CHANGING_CLOTHES));
    }
}
