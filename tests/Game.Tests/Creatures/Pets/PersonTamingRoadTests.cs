/*
 * Runs the main scene to gameplay and places a villager near the player for each test. Villager
 * tames it as far as the popup question, and the test then answers with the right or left button
 * and steps the run so the answer takes effect.
 */
using Common.Behaviours;
using Game.Tests.World;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Pets;

/// A villager of the real game, tapped until tamed: the date question, and the rose held afterwards.
public sealed class PersonTamingRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public PersonTamingRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private PettableHuman Villager()
    {
        var villager = GameObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Villager)!,
            PlayerMovement.instance!.Transform.Position + new Vector3(2, 0, 2), Quaternion.Identity);
        run.Step(0.2f);
        var person = villager.GetComponent<PettableHuman>()!;
        // A precondition: a person who cannot propose would not lead to the question both tests
        // answer.
        Assert.True(person.CanPropose());
        PetsStage.TameFully(person);
        return person;
    }

    [Fact]
    public void YesTamesThePersonWhoHoldsARoseForFiveSeconds()
    {
        var person = Villager();
        var question = run.Screen<GenericPopupState>();
        // Full taming progress alone does not tame a person; the answer decides.
        Assert.False(person.tamed);

        question.connector!.rightButton.OnClick.Invoke();
        run.Step(0.3f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.True(person.tamed);
        Assert.True(person.hasFlower);
        // With the 0.3 seconds above, 5.8 have passed since the answer, beyond the rose's five.
        run.Step(5.5f);
        Assert.False(person.hasFlower);
    }

    [Fact]
    public void NoLeavesThePersonUntamed()
    {
        var person = Villager();

        run.Screen<GenericPopupState>().connector!.leftButton.OnClick.Invoke();
        run.Step(0.3f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.False(person.tamed);
    }
}
