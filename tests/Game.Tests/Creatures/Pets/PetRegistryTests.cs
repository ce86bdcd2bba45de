/*
 * Exercises PetManager's registry on a PetsStage, without the main scene. Pets are tamed, moved or
 * let go, and the tests then read petsData, where records are grouped by chunk key and, within a
 * group, by pet id. In the other direction, hand-written records are handed to ChunkSpawned, which
 * plans spawns that the mobs manager later turns into tamed pets. Saving and starting gameplay
 * move the registry to and from WorldPrefs, and the last test covers the whitelist on its own.
 */
using Common.Utils;
using Gameplay;
using Platform.Storage;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Creatures.Pets;

/// The tamed pets of a world: ids, the chunk groups, the saved text and the spawns when a chunk comes back.
public sealed class PetRegistryTests : IDisposable
{
    private readonly PetsStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The key is used in saved data, so changing the hash would cut pets off from their chunks.
    /// 1049601 is 1048576 + 1024 + 1, and a negative index keeps its sign in the text.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "1049601")]
    [InlineData(0, 0, -1, "-1")]
    [InlineData(0, 0, 0, "0")]
    public void AChunkIsKeyedByItsIndexHashInDecimal(int x, int y, int z, string key) => Assert.Equal(key, PetManager.ChunkKey(new Index(x, y, z)));

    /// <summary>
    /// The built-in string hash of .NET differs between processes, so fixed numbers are expected
    /// here; a changed algorithm would show up as a different value.
    /// </summary>
    [Theory]
    [InlineData("abc", 1099313834)]
    [InlineData("", 371857150)]
    [InlineData("(12, 5, -3)", -467233651)]
    public void TheTextHashIsTheSameOnEveryRun(string text, int hash) => Assert.Equal(hash, WaitedInteractiveObject.StableHash(text));

    [Fact]
    public void TheFirstTamingInAWorldGetsIdOneAndAnIdIsNeverGivenAgainAfterItsPetWentWild()
    {
        stage.LoadedChunk(0, 0, 0);
        var first = PetsStage.Animal(new Vector3(2, 0, 2));
        stage.Host.Step();
        PetsStage.TameFully(first);
        Assert.Equal(1, first.id);
        Assert.Equal(1, stage.Pets.petsData.lastId);

        // A tame value of zero makes the pet wild at the next step. Its record goes, but the
        // emptied group and lastId stay, which is why the second pet gets id 2 and not 1 again.
        first.tameValue = 0;
        stage.Host.Step();
        Assert.Empty(stage.Pets.petsData.pets!["0"]);

        var second = PetsStage.Animal(new Vector3(3, 0, 3));
        stage.Host.Step();
        PetsStage.TameFully(second);
        Assert.Equal(2, second.id);
    }

    [Fact]
    public void APetThatWalkedIntoTheNextChunkLeavesItsOldGroupAtItsNextPositionSave()
    {
        stage.LoadedChunk(0, 0, 0);
        stage.LoadedChunk(0, 0, 1);
        var pet = PetsStage.Animal(new Vector3(4, 0, 4));
        stage.Host.Step();
        PetsStage.TameFully(pet);

        // Moving the transform alone files nothing; SavePetPosition takes the record out of group
        // "0" and puts it under "1", the key of chunk (0, 0, 1), where z 20 lies. The pet keeps
        // its id.
        pet.Transform.Position = new Vector3(4, 0, 20);
        stage.Pets.SavePetPosition(pet);

        Assert.Empty(stage.Pets.petsData.pets!["0"]);
        Assert.Equal(20, stage.Pets.petsData.pets["1"]["1"].position.Z);
    }

    [Fact]
    public void APositionSaveWhereNoChunkIsLoadedKeepsThePreviousRecord()
    {
        stage.LoadedChunk(0, 0, 0);
        var pet = PetsStage.Animal(new Vector3(4, 0, 4));
        stage.Host.Step();
        PetsStage.TameFully(pet);

        // No chunk has been loaded around z 100, so there is no group to file under, and the
        // record must keep both its group and its old z of 4 rather than be lost.
        pet.Transform.Position = new Vector3(4, 0, 100);
        stage.Pets.SavePetPosition(pet);

        Assert.Equal(4, stage.Pets.petsData.pets!["0"]["1"].position.Z);
    }

    [Fact]
    public void TheRecordsReadBackFromTheirSavedTextWithAPerson()
    {
        // Values are picked away from their defaults, with a negative seed, a fractional time and
        // nested lists, so that a field dropped by the serializer shows up as a difference.
        var data = new PetManager.PetsData { lastId = 2, pets = [] };
        data.pets["1049601"] = new Dictionary<string, PetManager.PetIndividualData>
        {
            ["2"] = new()
            {
                templateName = "Villager", position = new Vector3(1.5f, 2, -3), tame = 55.5f, isFollowing = true, outfitIndex = 4,
                chatbotSeed = -9, lastEggTime = 1700000000.25, gender = SkinList.Skin.Gender.FEMALE,
                chatbotHistory = [new RememberedChatMessage { player = true, message = "hi" }],
                changeableGraphicsPartsConfigs = [new() { changeableGraphicsPartName = "Top", index = 6 }],
            },
        };

        var back = JSONHelper.Deserialize<PetManager.PetsData>(JSONHelper.ToJSON(data, 0, true))!;

        Assert.Equal(2, back.lastId);
        var person = back.pets!["1049601"]["2"];
        Assert.Equal(("Villager", new Vector3(1.5f, 2, -3), 55.5f, true, 4, -9), (person.templateName, person.position, person.tame, person.isFollowing, person.outfitIndex, person.chatbotSeed));
        Assert.Equal(1700000000.25, person.lastEggTime);
        Assert.Equal(SkinList.Skin.Gender.FEMALE, person.gender);
        Assert.Equal("hi", Assert.Single(person.chatbotHistory).message);
        var worn = Assert.Single(person.changeableGraphicsPartsConfigs!);
        Assert.Equal(("Top", 6), (worn.changeableGraphicsPartName, worn.index));
    }

    [Fact]
    public void ALoadedChunkPlansEveryPetOfItsGroupOnceAndAKindNobodyKnowsStays()
    {
        // Lamb and Bird are in the stage's catalogue while Dragon is not. Dragon therefore gets no
        // planned spawn, yet its record must survive, so that the count stays at 3.
        var records = new Dictionary<string, PetManager.PetIndividualData>
        {
            ["1"] = new() { templateName = "Lamb", tame = 50, position = new Vector3(1, 0, 1) },
            ["2"] = new() { templateName = "Bird", tame = 50, position = new Vector3(2, 0, 2) },
            ["3"] = new() { templateName = "Dragon", tame = 50, position = new Vector3(3, 0, 3) },
        };
        stage.Pets.petsData = new PetManager.PetsData { lastId = 3, pets = new() { ["0"] = records } };
        var chunk = stage.Mobs.World.Chunk(0, 0, 0);

        // The same chunk arrives twice; ids already planned must be passed over, or pets 1 and 2
        // would each appear double.
        stage.Pets.ChunkSpawned(chunk);
        stage.Pets.ChunkSpawned(chunk);

        Assert.Equal([1, 2], stage.Spawner.PlannedSpawns.Select(p => p.petId).Order());
        Assert.Equal("Bird", stage.Spawner.PlannedSpawns.Single(p => p.petId == 2).config.template!.Name);
        Assert.Equal(3, stage.Pets.petsData.pets["0"].Count);
    }

    [Fact]
    public void ASpawnedPetComesBackTamedFromItsRecord()
    {
        var record = new PetManager.PetIndividualData { templateName = "Lamb", tame = 70, isFollowing = true, position = new Vector3(2, 0, 2) };
        stage.Pets.petsData = new PetManager.PetsData { lastId = 5, pets = new() { ["0"] = new() { ["5"] = record } } };
        stage.Pets.ChunkSpawned(stage.Mobs.World.Chunk(0, 0, 0));

        // Planned spawns are carried out as time passes, so the pet exists after this wait. Its
        // tame value may have drained a little from 70 meanwhile, hence the range instead of an
        // exact number.
        stage.Mobs.Advance(3);

        var pet = Assert.Single(stage.Spawner.spawnedMobs).GetComponent<Pettable>()!;
        Assert.Equal((5, "Lamb", true, true), (pet.id, pet.templateName, pet.tamed, pet.following));
        Assert.InRange(pet.tameValue, 65, 70);
    }

    [Fact]
    public void TheRecordsGoWithTheWorldAndASecondWorldStartsAtIdOneWithNothingBlocked()
    {
        stage.LoadedChunk(0, 0, 0);
        var pet = PetsStage.Animal(new Vector3(2, 0, 2));
        stage.Host.Step();
        PetsStage.TameFully(pet);
        // The save writes the registry to WorldPrefs and OnGameplayStarted reads it back.
        // spawnedIds must come back empty, or pet 1 would count as already present and not be
        // spawned again.
        stage.Pets.OnGameSavedInfrequent();

        stage.Pets.OnGameplayStarted();
        Assert.Equal(1, stage.Pets.petsData.lastId);
        Assert.Equal("Lamb", stage.Pets.petsData.pets!["0"]["1"].templateName);
        Assert.Empty(stage.Pets.spawnedIds);

        // Clearing the world's prefs plays the part of a fresh world: starting again must drop the
        // records in memory too, so the next id is 1 and not 2.
        WorldPrefs.get.ClearAll();
        stage.Pets.OnGameplayStarted();
        var next = PetsStage.Animal(new Vector3(3, 0, 3));
        stage.Host.Step();
        PetsStage.TameFully(next);
        Assert.Equal(1, next.id);
    }

    /// <summary>
    /// The second text is valid JSON without a pets table. It is treated as damaged as a whole:
    /// lastId becomes 0 rather than 4, and the text is kept under DAMAGED_PETS_KEY.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"lastId\": 4}")]
    public void AnUnreadableRegistryIsKeptAsideAndTheWorldStartsWithoutPets(string text)
    {
        WorldPrefs.get.SetString(PetManager.PETS_KEY, text);

        stage.Pets.OnGameplayStarted();

        Assert.Equal(0, stage.Pets.petsData.lastId);
        Assert.Null(stage.Pets.petsData.pets);
        Assert.Equal(text, WorldPrefs.get.GetString(PetManager.DAMAGED_PETS_KEY, ""));
    }

    [Fact]
    public void TheCompanionIsNeverFiled()
    {
        stage.LoadedChunk(0, 0, 0);
        var pet = PetsStage.Animal(new Vector3(2, 0, 2));
        stage.Host.Step();
        // ForceTamed makes the animal the current companion. The full taming that follows must not
        // hand out an id, so lastId stays 0.
        pet.ForceTamed();
        PetsStage.TameFully(pet);

        Assert.Equal(0, stage.Pets.petsData.lastId);
        Assert.Same(pet.friend, stage.Pets.currentPet);
    }

    [Fact]
    public void WithWhitelistingOnlyAllowedPetsMayBeTamed()
    {
        var allowed = new Whitelisted();
        var other = new Whitelisted();
        stage.Pets.useWhiteListing = true;
        // Adding the same pet twice must leave one entry in the list. The two objects are of the
        // same type, so the list has to tell them apart by instance.
        stage.Pets.AddToAllowedPets(allowed);
        stage.Pets.AddToAllowedPets(allowed);

        Assert.True(stage.Pets.CanTamePet(allowed));
        Assert.False(stage.Pets.CanTamePet(other));
        Assert.Single(stage.Pets.whitelistedPets);
    }

    private sealed class Whitelisted : IPettable
    {
        /// <summary>
        /// Left empty because the test puts its pets on the list through AddToAllowedPets itself.
        /// </summary>
        public void AddToWhiteList()
        {
        }
    }
}
