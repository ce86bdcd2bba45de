/*
 * Builds one tameable person per test and checks how it answers taps and dance steps. Person()
 * puts an AnimalMob with a navigator on the stage, adds the PettableHuman to the same object and
 * steps a frame, while the head-shake test loads the villager template instead. Tests then call
 * the taming methods directly and read back the value, the tamed flag and the walk-away state. The
 * stage is shared by the helper and the tests and is disposed with the fixture.
 */
using Game.Tests.Creatures.Mobs;
using Gameplay;

namespace Game.Tests.Creatures.Pets;

/// People are tamed by taps and dances: a refusal walks them away once, a dance step never tames by itself.
public sealed class PettableHumanTests : IDisposable
{
    private readonly PetsStage stage = new();

    public void Dispose() => stage.Dispose();

    private PettableHuman Person()
    {
        var body = MobStage.Creature<AnimalMob>(Vector3.Zero, o => o.AddComponent<MobNavigator>());
        var person = body.GameObject.AddComponent<PettableHuman>();
        stage.Host.Step();
        return person;
    }

    [Fact]
    public void AnUntamedPersonTappedTwiceRefusesBothTimesAndWalksAwayOnce()
    {
        var person = Person();

        person.Tame();
        stage.Mobs.Advance(1);
        // The second tap comes one second into the first refusal, while its walk is still queried.
        // It must not queue another, so 1.5 seconds later moveQueried is false.
        person.Tame();

        Assert.True(person.moveQueried);
        Assert.True(person.mob!.behaviourTreeDisableTimer > 3);
        stage.Mobs.Advance(1.5f);
        Assert.False(person.moveQueried);
        Assert.False(person.tamed);
    }

    [Fact]
    public void AVillagerWhoRefusesShakesItsHead()
    {
        var villager = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Villager)!);
        villager.Transform.Position = new Vector3(0, 1, 4);
        stage.Host.Step();
        var head = villager.Transform.Find("Model/mainBody/head")!;

        villager.GetComponentInChildren<PettableHuman>()!.Tame();
        var shake = 0f;
        for (var i = 0; i < 20; i++)
        {
            stage.Host.Step(0.05f);
            // Euler angles wrap at 360, so a turn of 10 degrees the other way reads 350 and is
            // folded back to 10 before the widest turn is kept.
            var y = head.LocalEulerAngles.Y;
            shake = MathF.Max(shake, MathF.Abs(y > 180 ? y - 360 : y));
        }

        // Idling it looks about by 12 degrees at most.
        Assert.True(shake > 20f, $"The head turned only {shake} degrees.");
    }

    [Fact]
    public void APersonWithNoHandToHoldAFlowerIsTamedAtOnceByTheTenthTap()
    {
        var person = Person();

        PetsStage.TameFully(person);

        Assert.False(person.CanPropose());
        Assert.True(person.tamed);
        Assert.False(person.hasFlower);
    }

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(30f, 29f)]
    public void AWrongDanceStepCostsOnePointAndNeverGoesBelowNothing(float before, float after)
    {
        var person = Person();
        person.tameValue = before;

        person.DanceFail();

        Assert.Equal(after, person.tameValue);
    }

    [Fact]
    public void ARightDanceStepRaisesTheValueButNeverTames()
    {
        var person = Person();
        // At 95 the step has to add at least five to fill the value, so the test reaches 100,
        // where a tap would tame, and still expects a wild person.
        person.tameValue = 95;

        person.DanceTame(person.Transform, Vector3.Zero, "");

        Assert.Equal(100, person.tameValue);
        Assert.False(person.tamed);
    }
}
