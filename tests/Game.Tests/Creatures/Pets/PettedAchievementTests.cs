/*
 * Tames either an animal or a person on the same kind of body and counts the petting events that
 * reach a recording achievements manager. The stage is built with that recorder under its root, so
 * Manager.Get can return it when the test reads its events.
 */
using Common.Managers;
using Game.Tests.Creatures.Mobs;
using Game.Tests.Live.Achievements;
using Gameplay;

namespace Game.Tests.Creatures.Pets;

/// A tamed animal counts towards the petting achievement; a tamed person does not.
public sealed class PettedAchievementTests : IDisposable
{
    private readonly PetsStage stage = new(extend: root => PetsStage.Child<RecordedAchievements>(root));

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TamingCountsOnceForAnAnimalAndNeverForAPerson(bool human, int counted)
    {
        var creature = MobStage.Creature<AnimalMob>(Vector3.Zero, o => o.AddComponent<MobNavigator>());
        Pettable pet = human ? creature.GameObject.AddComponent<PettableHuman>() : creature.GameObject.AddComponent<Pettable>();
        stage.Host.Step();

        PetsStage.TameFully(pet);
        // One more tap on a creature already tamed must not raise a second event, so the animal's
        // count stays 1.
        pet.Tame();

        Assert.True(pet.tamed);
        // Only events equal to the petting key with an amount of exactly 1.0 are counted.
        Assert.Equal(counted, Manager.Get<RecordedAchievements>()!.events.Count(e => e == (Pettable.NPC_PET_ACHIEVEMENT, 1.0)));
    }
}
