/*
 * Tames a villager twice in one run, first in a new survival world and then in the world the run
 * began in, and compares what becomes of each. Enter switches the world and waits for play,
 * Villager places a person beside the player, and PetsStage.TameFully does the taming. The person
 * has to be made after the switch, because the world decides which particles it carries and how
 * the taming ends.
 */
using Common.Managers;
using Game.Tests.Creatures.Pets;
using Game.Tests.World;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Survival;

/// People won over in a survival world of the real game join the player's side; back in a peaceful world they are
/// asked out again.
public sealed class RecruitRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public RecruitRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Selecting only names the world to use; the reset then loads it, and two seconds of steps
    /// bring the game back to play.
    /// </summary>
    private void Enter(string worldId)
    {
        Assert.True(run.Worlds.TryToSelectWorldById(worldId));
        SavedWorldManager.ResetCurrentWorld(false);
        run.Step(2);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }

    private PettableHuman Villager()
    {
        var villager = GameObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Villager)!,
            PlayerMovement.instance!.Transform.Position + new Vector3(2, 0, 2), Quaternion.Identity);
        run.Step(0.2f);
        return villager.GetComponent<PettableHuman>()!;
    }

    /// <summary>
    /// Searched anew at each read, so it shows the soldiers standing at that moment.
    /// </summary>
    private static Soldier[] Allies => GameObject.FindObjectsByType<Soldier>();

    [Fact]
    public void AVillagerTamedInASurvivalWorldBecomesASoldierAndAPeacefulWorldAsksOutAgain()
    {
        // Kept before the first switch, as the way back at the end needs this id.
        var peaceful = run.Worlds.GetCurrentWorld().uniqueId;
        Enter(run.Worlds.AddNewUserWorld("Camp", survival: true));
        Assert.NotNull(SurvivalManager.Current);

        var person = Villager();
        Assert.Equal(PettableHuman.ORDERS_PARTICLES, person.customParticlesTemplateName);
        Assert.True(person.CanPropose());
        // Taken now because the person is gone once tamed; the soldier must appear within three
        // units of this spot.
        var at = person.Transform.Position;
        PetsStage.TameFully(person);
        run.Step(0.3f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        // An engine object that was destroyed counts as false, although the variable still refers
        // to it.
        Assert.False(person);
        var soldier = Assert.Single(Allies);
        Assert.True(Vector3.Distance(at, soldier.Transform.Position) < 3, "The soldier stands " + soldier.Transform.Position + ", the person stood " + at);
        Assert.False(soldier.IsEnemy());
        Assert.Null(soldier.GetComponent<CrosshairTarget>());
        // A recruit is a soldier and not a pet, so no pet group may have gained an entry.
        Assert.Empty(Manager.Get<PetManager>()!.petsData.pets!.SelectMany(group => group.Value));

        Enter(peaceful);
        Assert.Null(SurvivalManager.Current);
        var next = Villager();
        Assert.Equal("hearts", next.customParticlesTemplateName);
        PetsStage.TameFully(next);
        Assert.IsType<GenericPopupState>(run.Screen<GenericPopupState>());
    }
}
