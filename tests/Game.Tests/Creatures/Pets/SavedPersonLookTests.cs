/*
 * Sends a villager through the pets module's save and spawn and compares the look before and
 * after. The constructor wires a transform manager, a skin list and the module together, and this
 * must be done before the first Spawn. Each test makes a person from a record holding only a name,
 * dresses it, saves it and spawns a second person from the saved record. The looks are then read
 * from the graphic controller of the new object.
 */
using Common.Model;
using Gameplay;

namespace Game.Tests.Creatures.Pets;

/// A person the pets' saving keeps with the world comes back in the look it wore: a preset (a date's) with its name, or the
/// rolled skin of its record.
public sealed class SavedPersonLookTests : IDisposable
{
    private readonly PetsStage stage = new();
    private readonly STPetModule module = new() { name = "Pets" };
    private readonly GameObject villager = Resources.Load<GameObject>(CreatureTemplates.Villager)!;

    public SavedPersonLookTests()
    {
        var saving = new GameObject("Saving").AddComponent<SaveTransformsManager>();
        var skins = new GameObject("Skins").AddComponent<SkinList>();
        // At most four skins are kept, so 3 is the highest index a test may wear.
        skins.possibleSkins = SkinPainter.Skins().Take(4).ToList();
        skins.Init();
        // The villager's template is registered before a record can be spawned, since a record
        // refers to its template by name.
        saving.AddRuntimeTemplate(SavedObjects.SavedTemplate(villager, module), false);
        saving.modules.Add(module);
        module.Init(saving);
    }

    public void Dispose() => stage.Dispose();

    private GameObject Spawn(Settings record)
    {
        // A restored object waits inactive for its turn to wake, as in a loading world.
        var spawned = module.Spawn(record)!;
        Assert.False(spawned.ActiveSelf);
        spawned.SetActive(true);
        stage.Host.Step();
        return spawned;
    }

    private GameObject NewPerson()
    {
        // Even the first person comes out of a record, so it passes through the same spawning and
        // waking as a restored one.
        var record = new Settings();
        AbstractSTModule.SaveName(villager.Name, record);
        return Spawn(record);
    }

    private static OldPlayerGraphicController Look(GameObject person) => person.GetComponentInChildren<OldPlayerGraphicController>()!;

    private Settings Save(GameObject person) => module.Save(person.GetComponent<SaveTransform>()!);

    [Fact]
    public void APersonInAPresetComesBackInItWithItsName()
    {
        var person = NewPerson();
        // Head, body and legs get three different indexes, so parts swapped in the record would
        // show up in the comparison.
        Look(person).SetCustomSkin(new OldPlayerGraphicController.SkinInfo { headIndex = 3, bodyIndex = 2, legsIndex = 1, npcName = "Mia" });

        var back = Look(Spawn(Save(person)));

        Assert.Equal("Mia", back.skinInfo?.npcName);
        Assert.Equal((3, 2, 1), (back.currentHead, back.currentBody, back.currentLegs));
    }

    [Fact]
    public void APersonInARolledSkinSavesNoPresetAndComesBackInItsSkin()
    {
        var person = NewPerson();
        person.GetComponentInChildren<HumanMob>()!.SetSkin(2);

        var saved = Save(person);
        var back = Spawn(saved);

        Assert.False(saved.HasKey(STPetModule.SKIN_DATA_KEY));
        Assert.Null(Look(back).skinInfo);
        // SetSkin(2) dresses the three parts alike, and the record brings them back without a
        // preset or its name.
        Assert.Equal((2, 2, 2), (Look(back).currentHead, Look(back).currentBody, Look(back).currentLegs));
    }
}
