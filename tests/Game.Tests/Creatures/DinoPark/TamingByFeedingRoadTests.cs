/*
 * Tames a wild raptor through the feeding screen in a full main scene and checks the state it is
 * left in. The run is extended with the feeding state, and calling Tame on the pet then opens that
 * screen instead of raising its tame value. Both tests start from the shared helper, which hands
 * over the held animal and the open screen; one feeds it to the end, the other leaves early.
 * Either way the animal must be able to move again.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.Physics;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Creatures.DinoPark;

/// A scene with the park's taming screen, as the park's own scene has it: a wild dinosaur is tamed by feeding there,
/// not by taps.
public sealed class TamingByFeedingRoadTests : IDisposable
{
    private readonly MainSceneRun run = new(extend: root => DinoCareViews.AddTamingState(root.GetComponentInChildren<StateMachineManager>()!.GameObject));

    public TamingByFeedingRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private static ItemConfig.Item Raptor => Manager.Get<ItemConfig>()!.GetItem(DinoParkContent.RAPTOR, false)!;

    /// <summary>
    /// Puts a raptor 3 across and 3 ahead of the player and lets it start before taming is asked
    /// for. The checks here are the starting point of both tests: no progress yet, told to stay,
    /// and its mob component switched off.
    /// </summary>
    private (Pettable Pet, DinoFeedingTamingState Screen) WildRaptorOnItsScreen()
    {
        var template = ((HabitatDwellerItem)Raptor.item!).petTemplate!;
        var raptor = GameObject.Instantiate(template, PlayerMovement.instance!.Transform.Position + new Vector3(3, 0, 3), Quaternion.Identity);
        run.Step(0.2f);
        var pet = raptor.GetComponent<Pettable>()!;
        pet.Tame();
        Assert.Equal(0, pet.tameValue);
        var screen = run.Screen<DinoFeedingTamingState>();
        Assert.Equal(AnimalMob.AnimalLogic.STAY_IN_PLACE, pet.mob!.logic);
        Assert.False(pet.mob.Enabled);
        return (pet, screen);
    }

    [Fact]
    public void FeedingTamesTheDinosaurWhichThenFollowsAndJoinsTheInventory()
    {
        // Read before taming, so the final check is for one more than the scene started with,
        // whatever that number is.
        var owned = Raptor.GetOwnedCount(float.NaN);
        var (pet, screen) = WildRaptorOnItsScreen();

        // The full amount is fed in one go, so this single call completes the taming; the steps
        // after it give the screen time to close.
        screen.Eat(pet.tameMaxValue, null);
        run.Step(2);

        Assert.True(pet.tamed);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.Equal(AnimalMob.AnimalLogic.FOLLOW_PLAYER, pet.mob!.logic);
        Assert.True(pet.mob.Enabled);
        // The mask keeps just the position bits, so the body may still have its rotation frozen
        // and pass.
        Assert.Equal(RigidbodyConstraints.None, pet.mob.GetComponent<Rigidbody>()!.Constraints & RigidbodyConstraints.FreezePosition);
        Assert.Equal(owned + 1, Raptor.GetOwnedCount(float.NaN));
    }

    [Fact]
    public void LeavingBeforeItIsTamedSendsItWanderingAndFreesIt()
    {
        var (pet, screen) = WildRaptorOnItsScreen();

        screen.ExitFeedingState();
        run.Step(0.3f);

        Assert.False(pet.tamed);
        Assert.Equal(AnimalMob.AnimalLogic.WANDER, pet.mob!.logic);
        Assert.True(pet.mob.Enabled);
        Assert.Equal(RigidbodyConstraints.None, pet.mob.GetComponent<Rigidbody>()!.Constraints & RigidbodyConstraints.FreezePosition);
    }
}
