/*
 * Checks the life of a pet's taming value on its own: taps fill it, time drains it, and a saved
 * record restores it. Tests build an animal on the pets stage, step a frame, tame it and then read
 * the value, the flags, the mob's logic and the pets registry. Time moves only when a test
 * advances the stage, so values between taps stay exact. WatchedPettable is used where the order
 * inside the taming matters.
 */
using Gameplay;

namespace Game.Tests.Creatures.Pets;

/// Taming by taps: the value, the moment of taming, the drain back to wild and the exemptions from it.
public sealed class TamingTests : IDisposable
{
    private readonly PetsStage stage = new();

    public void Dispose() => stage.Dispose();

    /// Writes down whether the creature already counted as tamed when its taming ran.
    private sealed class WatchedPettable : Pettable
    {
        public readonly List<bool> tamedWhenOnTamedRan = [];

        /// <summary>
        /// Notes the flag before the base method runs, so the list shows the state OnTamed was
        /// called in, and its length how often it was called.
        /// </summary>
        public override void OnTamed()
        {
            tamedWhenOnTamedRan.Add(tamed);
            base.OnTamed();
        }
    }

    [Fact]
    public void TenTapsFromNothingTameTheCreatureAndItsTamingRunsBeforeItCountsAsTamed()
    {
        var animal = Mobs.MobStage.Creature<AnimalMob>(Vector3.Zero, o => o.AddComponent<MobNavigator>());
        var pet = animal.GameObject.AddComponent<WatchedPettable>();
        stage.Host.Step();

        // Nine taps of ten make 90 and the tenth reaches 100. No time passes between them, so
        // nothing drains away.
        for (var i = 0; i < 9; i++) pet.Tame();
        Assert.False(pet.tamed);
        Assert.Equal(90, pet.tameValue);
        pet.Tame();

        Assert.True(pet.tamed);
        Assert.Equal([false], pet.tamedWhenOnTamedRan);
        Assert.True(pet.following);
        Assert.Equal(AnimalMob.AnimalLogic.FOLLOW_PLAYER, animal.logic);
        // A tap on a full value leaves it at 100 and must not run the taming a second time.
        pet.Tame();
        Assert.Equal(100, pet.tameValue);
        Assert.Single(pet.tamedWhenOnTamedRan);
    }

    [Fact]
    public void LeftAloneAFullValueDrainsInThreeMinutesAndThePetGoesWildWithItsOldLogicAndOutOfTheRegistry()
    {
        stage.LoadedChunk(0, 0, 0);
        // The pet starts with a logic other than plain wandering, so the test can tell its old
        // logic coming back from a default being set.
        var pet = PetsStage.Animal(new Vector3(5, 0, 5), logic: AnimalMob.AnimalLogic.WANDER_RUN_FROM_PLAYER);
        stage.Host.Step();
        PetsStage.TameFully(pet);
        Assert.Equal(AnimalMob.AnimalLogic.FOLLOW_PLAYER, pet.mob!.logic);
        Assert.Single(stage.Pets.petsData.pets!["0"]);

        // A full 100 drains over 180 seconds, about 0.56 a second. At 179.5 some 0.3 is left and
        // the pet is still tame; one second later nothing is.
        stage.Mobs.Advance(179.5f);
        Assert.True(pet.tamed);
        stage.Mobs.Advance(1);

        Assert.False(pet.tamed);
        Assert.False(pet.following);
        Assert.Equal(AnimalMob.AnimalLogic.WANDER_RUN_FROM_PLAYER, pet.mob.logic);
        Assert.Empty(stage.Pets.petsData.pets!["0"]);
        Assert.DoesNotContain(pet.id, stage.Pets.spawnedIds);
    }

    [Theory]
    [InlineData("ridden")]
    [InlineData("companion")]
    public void ARiddenPetAndTheCompanionKeepTheirValue(string kind)
    {
        var pet = PetsStage.Animal(Vector3.Zero);
        stage.Host.Step();
        PetsStage.TameFully(pet);
        if (kind == "ridden") pet.mob!.mountMode = true;
        else pet.SetAsSpecialPet();

        // 200 seconds is longer than the three minutes that empty a full value, so an unprotected
        // pet would be wild by now.
        stage.Mobs.Advance(200);

        Assert.Equal(100, pet.tameValue);
        Assert.True(pet.tamed);
    }

    [Theory]
    [InlineData(50, 2.4f)]
    [InlineData(10, 0f)]
    [InlineData(100, 10f)]
    public void MoreHeartsPourTheTamerTheCreatureIs(float value, float rate)
    {
        var pet = PetsStage.Animal(Vector3.Zero);
        pet.tameValue = value;
        Assert.Equal(rate, pet.EmissionRate(), 4);
    }

    [Fact]
    public void ATapPlaysHeartsOverTheCreature()
    {
        var pet = PetsStage.Animal(Vector3.Zero);
        stage.Host.Step();
        pet.Tame(40);
        // 40 of 100: Lerp(0, 6, 0.3).
        var hearts = Assert.Single(pet.mob!.GetComponentsInChildren<Platform.Rendering.ParticleEmitter>());
        Assert.Equal(1.8f, hearts.RateOverTime, 4);
        Assert.True(hearts.IsPlaying);
    }

    [Theory]
    [InlineData(true, AnimalMob.AnimalLogic.STAY_IN_PLACE)]
    [InlineData(false, AnimalMob.AnimalLogic.WANDER)]
    public void APetToldToStopFollowingStaysWhenItFliesAndWandersOtherwise(bool flying, AnimalMob.AnimalLogic expected)
    {
        // The kind of navigator on the body is what makes the pet a flying one, so it is chosen
        // while the creature is built.
        var animal = Mobs.MobStage.Creature<AnimalMob>(Vector3.Zero, o =>
        {
            if (flying) o.AddComponent<FlyingMobNavigator>();
            else o.AddComponent<MobNavigator>();
        });
        var pet = animal.GameObject.AddComponent<Pettable>();
        stage.Host.Step();
        PetsStage.TameFully(pet);

        pet.MoveModeChange();

        Assert.False(pet.following);
        Assert.Equal(expected, animal.logic);
    }

    [Theory]
    [InlineData(0f, false, false, false)]
    [InlineData(60f, true, true, true)]
    [InlineData(60f, false, true, false)]
    public void ARestoredRecordGivesBackTheTamingAndTheFollowing(float tame, bool wasFollowing, bool tamed, bool following)
    {
        var pet = PetsStage.Animal(Vector3.Zero);
        stage.Host.Step();

        pet.LoadTamedPetData(7, new PetManager.PetIndividualData { tame = tame, isFollowing = wasFollowing, position = new Vector3(1, 2, 3), chatbotSeed = 42 });

        Assert.Equal(7, pet.id);
        Assert.Equal(tamed, pet.tamed);
        Assert.Equal(following, pet.following);
        Assert.Equal(following ? AnimalMob.AnimalLogic.FOLLOW_PLAYER : AnimalMob.AnimalLogic.WANDER, pet.mob!.logic);
        Assert.Equal(42, pet.chatbotSeed);
        Assert.Equal(new Vector3(1, 2, 3), pet.spawnPosition);
    }

    /// Below the world's floor a pet kept in the records comes back where its record was made while its chunk is
    /// spawned; without the chunk it goes like any creature.
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    public void ATamedPetThatFellOutOfTheWorldComesBackWhereItsRecordWasMadeWhileItsChunkIsThere(bool chunkThere, bool spawned, bool comesBack)
    {
        var pet = PetsStage.Animal(new Vector3(4, 1, 4));
        var chunk = stage.LoadedChunk(0, 0, 0);
        chunk.Spawned = spawned;
        pet.LoadTamedPetData(3, new PetManager.PetIndividualData { tame = 50, position = new Vector3(4, 1, 4) });
        // Taking the chunk from the pet stands for a chunk that is gone, and differs from a chunk
        // that exists but is not spawned.
        if (!chunkThere) pet.chunk = null;
        stage.Host.Step();

        pet.Transform.Position = new Vector3(4, -80, 4);
        stage.Host.Step();
        stage.Host.Step();

        // The local is never reassigned, so it compares equal to null only through the engine's
        // own equality, which treats a destroyed object as null.
        Assert.Equal(comesBack, pet != null);
        if (comesBack) Assert.Equal(4, pet!.Transform.Position.X, 1);
        if (comesBack) Assert.True(pet!.Transform.Position.Y > Mob.DISPOSE_BELOW_Y, "The pet was left below the world.");
    }
}
