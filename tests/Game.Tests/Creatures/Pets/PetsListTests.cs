/*
 * Covers the catalogue's order, its unlocked flags and the mark for kinds met in the world. The
 * flags live in Prefs, which PetsStage does not clear, so they are deleted both before and after
 * each test. The tests change stored flags or the spawner's configs and call InitPetsList to have
 * the entries worked out again.
 */
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Creatures.Pets;

/// The catalogue of companion pets: an order fixed per edition, the first entry always open, and the stored flags.
public sealed class PetsListTests : IDisposable
{
    private readonly PetsStage stage = new();

    public PetsListTests()
    {
        foreach (var key in Prefs.KeysStartingWith(PetsList.PREF_KEY)) Prefs.DeleteKey(key);
    }

    public void Dispose()
    {
        foreach (var key in Prefs.KeysStartingWith(PetsList.PREF_KEY)) Prefs.DeleteKey(key);
        stage.Dispose();
    }

    /// <summary>
    /// Sorts names by their key for the edition, so the result depends on the edition number and
    /// the names, not on any stored state.
    /// </summary>
    private static string[] Order(int edition, params string[] names) =>
        [.. names.OrderBy(n => PetsList.OrderKey(edition, n)).Select(n => n)];

    [Fact]
    public void TheOrderIsFixedForAnEditionAndDiffersForAnother()
    {
        string[] names = ["Lamb", "Pig", "Cow", "Bird", "Villager", "Horse", "Dragon"];
        var one = Order(WaitedInteractiveObjectHash("blockwright"), names);
        Assert.Equal(one, Order(WaitedInteractiveObjectHash("blockwright"), names));
        Assert.NotEqual(one, Order(WaitedInteractiveObjectHash("other edition"), names));
    }

    private static int WaitedInteractiveObjectHash(string text) => global::Tessaly.WaitedInteractiveObject.StableHash(text);

    [Fact]
    public void TheFirstEntryIsOpenEvenWhenStoredShutAndOnlyKindsTheWorldSpawnsCountAsFoundThere()
    {
        // A stored 0 must not shut the first entry. The stage's spawner knows just the lamb, so
        // the bird is in the catalogue without counting as found in the world.
        Prefs.SetInt(PetsList.Key(0), 0);
        var list = stage.Pets.petsList!;
        list.InitPetsList();

        Assert.True(list.petsList[0].unlocked);
        Assert.False(list.petsList[1].unlocked);
        Assert.Equal(["Lamb"], list.petsList.Where(p => p.spawnOnWorld).Select(p => p.template!.Name));
    }

    /// <summary>
    /// Either condition is enough alone. In the second case spawnCountTo is still 2, so a range of
    /// 0 to 2 does not count as found.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 0)]
    public void AKindWithoutChanceOrCountIsNotFoundInTheWorld(float weight, int from)
    {
        stage.Spawner.spawnConfigs[0].weight = weight;
        stage.Spawner.spawnConfigs[0].spawnCountFrom = from;
        var list = stage.Pets.petsList!;
        list.InitPetsList();
        Assert.DoesNotContain(list.petsList, p => p.spawnOnWorld);
    }

    [Fact]
    public void ATamedKindIsUnlockedInMemoryAndStoredOnlyAtTheNextSaveWhileUnlockStoresAtOnce()
    {
        var list = stage.Pets.petsList!;
        var locked = Array.FindIndex(list.petsList, p => !p.unlocked);
        var kind = list.petsList[locked].template!.Name;
        var pet = PetsStage.Animal(Vector3.Zero, kind);

        // Taming changes the flag in memory, and the key appears with the infrequent save.
        stage.Pets.TryToUnlockTamedPet(pet);
        Assert.True(list.petsList[locked].unlocked);
        Assert.False(Prefs.HasKey(PetsList.Key(locked)));
        list.OnGameSavedInfrequent();
        Assert.Equal(1, Prefs.GetInt(PetsList.Key(locked)));

        // Shuts the entry again in storage and in memory, so the stored 1 below can come from
        // Unlock alone.
        Prefs.DeleteKey(PetsList.Key(locked));
        list.petsList[locked].unlocked = false;
        stage.Pets.Unlock(locked);
        Assert.Equal(1, Prefs.GetInt(PetsList.Key(locked)));
    }
}
