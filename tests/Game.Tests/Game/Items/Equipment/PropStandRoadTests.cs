/*
 * Plays a full round with the shield stand in a booted game: enter the world, look at the shield,
 * take it, put it back, then restart. The use button works through gameplay facts: looking at the
 * prop offers one action, wearing it offers another, and the test invokes the action from the
 * fact's context. Defence, the arm's children and the stored found key show the effect of each
 * step. The order matters, because the guide after the restart depends on the earlier take.
 */
using Common.Facts;
using Game.Tests.Game;
using Gameplay;
using Platform.Physics;
using Platform.Storage;
using Scenes;
using Tessaly;

namespace Game.Tests.Game.Items.Equipment;

/// The shield stand beside a building world's start: the use button takes the shield up and wears it, and puts it
/// back on the stand; the guides to the stand lead only until the first time it is taken.
public sealed class PropStandRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private PropStand EnterAndFindTheStand()
    {
        boot.Play(boot.ToTitle());
        var stand = GameObject.FindFirstObjectByType<PropStand>()!;
        // The prop appears some time after the stand, so the boot is stepped until it is there or
        // the limit of 10 runs out.
        Assert.True(boot.StepUntil(() => stand.prop != null, 10), "The shield stand did not stand.");
        return stand;
    }

    private static List<InteractiveObjectContext> Offers(Fact fact) => GameplayFacts.get!.GetFactContexts<InteractiveObjectContext>(fact);

    /// <summary>
    /// The arm part that carries a worn shield: it has one child while the shield is worn and none
    /// after it is put back.
    /// </summary>
    private static Transform? WornShield() => PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!.leftArmLower!.Transform;

    [Fact]
    public void TheUseButtonTakesTheShieldUpAndPutsItBackAndTheGuidesEndAtTheFirstTake()
    {
        var stand = EnterAndFindTheStand();
        var prop = stand.prop!;
        Assert.NotNull(stand.guide);
        Assert.Contains(stand.guide!.Transform, GameObject.FindFirstObjectByType<Indicator>()!.indicatorTransforms!);
        var hover = PlayerMovement.instance!.GetComponent<CameraEventsSender>()!.GetHoverAction<EquipableHoverAction>()!;
        var defence = EquipmentContent.Defense.GetStats();

        // Feeds the hover action a hit on the prop's own collider, as if the player looked at it,
        // so no aiming is needed to raise the fact.
        hover.Update(new RaycastHitInfo(new RaycastHit { Collider = prop.model!.GetComponent<BoxCollider>()! }, null, null));
        Offers(Fact.IN_FRONT_OF_EQUIPABLE).Single().useAction!.Invoke();
        boot.StepFor(0.3f);

        Assert.True(prop.Taken);
        Assert.True(defence < EquipmentContent.Defense.GetStats(), "Wearing the shield added no defence.");
        Assert.Equal(1, WornShield()!.ChildCount);
        Assert.Null(stand.guide);
        Assert.Equal(1, Prefs.GetInt(PropStand.FOUND_KEY + EquipmentContent.Shield));
        Assert.Empty(Offers(Fact.IN_FRONT_OF_EQUIPABLE));

        // The offer in front of the stand is gone while the shield is worn, so putting it back
        // goes through the EQUIPPED fact.
        Offers(Fact.EQUIPPED).Single().useAction!.Invoke();
        boot.StepFor(0.3f);

        Assert.False(prop.Taken);
        Assert.Equal(defence, EquipmentContent.Defense.GetStats());
        Assert.Equal(0, WornShield()!.ChildCount);
        Assert.False(GameplayFacts.get!.FactExists(Fact.EQUIPPED));

        boot.QuitAndStartAgain();
        var again = EnterAndFindTheStand();
        Assert.Null(again.guide);
    }
}
