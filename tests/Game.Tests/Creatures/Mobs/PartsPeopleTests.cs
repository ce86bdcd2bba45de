/*
 * Checks people built from the parts avatar, whose look is a list of part names with an index into
 * the catalogue's choices for that part. The fixture builds a stage and a catalogue for every
 * test; people are instantiated from resource templates, dressed by Init, SetSkin or a spawn with
 * saved pet data, and then read back through Worn. Across the tests skinIndex is expected to
 * mirror the outfit index. The last test runs the whole round trip from a pet record to a living
 * person and back to a record.
 */
using Gameplay;
using Gender = Gameplay.SkinList.Skin.Gender;
using NameToIndex = Gameplay.ModernPlayerGraphicController.ChangeableGraphicsPartNameToIndex;

namespace Game.Tests.Creatures.Mobs;

/// People in the parts avatar: their rolled gender, the choices they are dressed in, a saved look put back, and the
/// standing figures.
public sealed class PartsPeopleTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the engine is up before the catalogue creates
    /// its objects; keep this order. The test framework makes a new instance for each test, so
    /// changed weights do not carry over.
    /// </summary>
    private readonly MobStage stage = new();
    private readonly ModernSkinList catalogue = ModernAvatarContent.Build(new GameObject("Managers").Transform);

    public void Dispose() => stage.Dispose();

    private static HumanMobModern Townsperson() =>
        EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Townsperson)!).GetComponent<HumanMobModern>()!;

    private static ModernPlayerGraphicController Look(Component person) => HumanMobModern.PartsController(person)!;

    /// <summary>
    /// The choices for a part in catalogue order, so the index returned by Worn can be used on this
    /// list directly. A part name that is not in the catalogue throws.
    /// </summary>
    private List<ChangeableGraphicsPartData> Datas(string part) =>
        catalogue.changeableGraphicsPartWithDatas.First(e => e.ChangeableGraphicsPart!.Name == part).changeableGraphicsPartDatas;

    /// <summary>
    /// The index the person wears now for a part; it throws when the person has no such part.
    /// </summary>
    private int Worn(Component person, string part) => Look(person).changeableGraphicsPartsConfigs.First(c => c.changeableGraphicsPartName == part).index;

    [Theory]
    [InlineData(0.5f, 0.5f, 0f, Gender.MALE)]
    [InlineData(0.5f, 0.5f, 0.5f, Gender.MALE)]
    [InlineData(0.5f, 0.5f, 0.51f, Gender.FEMALE)]
    [InlineData(0.5f, 0.5f, 1f, Gender.FEMALE)]
    // A roll past every weight is the last entry.
    [InlineData(0.2f, 0.2f, 0.9f, Gender.FEMALE)]
    // A broken or negative weight counts as none.
    [InlineData(float.NaN, 1f, 0.3f, Gender.FEMALE)]
    [InlineData(-4f, 1f, 0.3f, Gender.FEMALE)]
    public void TheGenderIsRolledOverTheCataloguesWeights(float male, float female, float roll, Gender expected)
    {
        // The first gender whose running sum reaches the roll wins. With 0.5 and 0.5 a roll of 0.5
        // is still male and 0.51 is female. The weights are not scaled to 1: with 0.2 and 0.2 a
        // roll of 0.9 passes the sum of 0.4 and falls to the last entry.
        catalogue.genderWeightMultipliers = [new(Gender.MALE, male), new(Gender.FEMALE, female)];
        Assert.Equal(expected, HumanMobModern.RollGender(roll));
    }

    [Fact]
    public void APlacedPersonWearsOnlyChoicesOfItsGenderOrForAnyone()
    {
        var hairs = Datas(ModernAvatarContent.HAIRSTYLE);
        var genders = new HashSet<Gender>();
        for (var seed = 0; seed < 24; seed++)
        {
            // Fixed seeds make the rolls repeatable, and 24 of them are enough for both genders to
            // turn up, which the last check relies on.
            GlobalRandom.InitState(seed);
            var person = Townsperson();
            person.Init(new HumanMob.HumanParameters(0.5f));
            genders.Add(person.currentGender);
            // The worn index is looked up in the catalogue and the choice found there must fit the
            // person's gender or be unisex.
            Assert.Contains(hairs[Worn(person, ModernAvatarContent.HAIRSTYLE)].gender, new[] { person.currentGender, Gender.UNISEX });
            Assert.Equal(Worn(person, ModernAvatarContent.OUTFIT), person.skinIndex);
        }
        Assert.Equal([Gender.MALE, Gender.FEMALE], genders.Order());
    }

    [Fact]
    public void ASavedLookComesBackPartByPartAndUnknownPartsAreSkipped()
    {
        var person = Townsperson();
        // Keeps Init from dressing the person, so the parts stay at index 0 and later changes can
        // only come from SetSkin.
        person.hasToSetGraphic = false;
        person.Init(new HumanMob.HumanParameters(0.5f));
        Assert.All(Look(person).changeableGraphicsPartsConfigs, c => Assert.Equal(0, c.index));

        // A record without a saved look passes null, which must leave the parts alone.
        person.SetSkin(null, Look(person));
        Assert.All(Look(person).changeableGraphicsPartsConfigs, c => Assert.Equal(0, c.index));

        // Wings is not a part of this avatar; it is skipped without stopping the other entries
        // from being applied.
        person.SetSkin([new NameToIndex { changeableGraphicsPartName = ModernAvatarContent.OUTFIT, index = 2 },
            new NameToIndex { changeableGraphicsPartName = ModernAvatarContent.FACE, index = 4 },
            new NameToIndex { changeableGraphicsPartName = "Wings", index = 1 }], Look(person));
        Assert.Equal((2, 4, 2), (Worn(person, ModernAvatarContent.OUTFIT), Worn(person, ModernAvatarContent.FACE), person.skinIndex));
    }

    [Fact]
    public void ABlockySkinLeavesAPartsPersonAsItWas()
    {
        var person = Townsperson();
        person.SetSkin([new NameToIndex { changeableGraphicsPartName = ModernAvatarContent.OUTFIT, index = 3 }], Look(person));
        // The overload with a single number is for blocky skins. Here it must not touch the
        // outfit, so skinIndex stays at 3.
        person.SetSkin(1);
        Assert.Equal(3, person.skinIndex);
    }

    [Fact]
    public void AStandingFigureIsDressedAndPlaysItsActionFromItsFirstFrame()
    {
        var figure = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Actor)!).GetComponent<HumanActor>()!;
        // Nothing calls Init on the figure; the frames alone must dress it and start its
        // animation.
        stage.Advance(1f);
        Assert.Equal(Worn(figure, ModernAvatarContent.OUTFIT), figure.skinIndex);
        Assert.True(figure.animator!.GetCurrentAnimatorStateInfo(0).IsName(MobAnimator.StaticAnimation));
    }

    [Fact]
    public void ATamedPersonComesBackInTheLookItWasTamedIn()
    {
        // The blocky villager takes its look from this list, so the skins are set and initialised
        // before anyone is spawned.
        var skins = new GameObject("Skins").AddComponent<SkinList>();
        skins.possibleSkins = SkinPainter.Skins();
        skins.Init();
        var mobs = new GameObject("Mobs").AddComponent<MobsManager>();
        mobs.Init();
        var look = new List<NameToIndex> { new() { changeableGraphicsPartName = ModernAvatarContent.FACE, index = 5 }, new() { changeableGraphicsPartName = ModernAvatarContent.TOP, index = 6 } };
        // The saved gender and parts travel with the plan and must win over what a new person
        // would roll. Only two parts are saved.
        mobs.PlanSpawn(new MobsManager.MobSpawnConfig(Resources.Load<GameObject>(CreatureTemplates.Townsperson)!), new Vector3(0, 0, 4), 1,
            new PetManager.PetIndividualData { tame = 50, gender = Gender.FEMALE, changeableGraphicsPartsConfigs = look }, 0.5f, 0);
        // A blocky person saves its look as one outfit index instead of a list of parts.
        mobs.PlanSpawn(new MobsManager.MobSpawnConfig(Resources.Load<GameObject>(CreatureTemplates.Villager)!), new Vector3(3, 0, 4), 2,
            new PetManager.PetIndividualData { tame = 50, outfitIndex = 2 }, 0f, 0);
        // Planned spawns appear about a second later, so the scene is read after 1.25 s.
        stage.Advance(1.25f);

        // The villager has no HumanMobModern, so its lookup gives null and OfType drops it,
        // leaving exactly one person.
        var person = mobs.spawnedMobs.Select(m => m.GetComponent<HumanMobModern>()).OfType<HumanMobModern>().Single();
        Assert.Equal((5, 6, Gender.FEMALE), (Worn(person, ModernAvatarContent.FACE), Worn(person, ModernAvatarContent.TOP), person.currentGender));
        var record = new PetManager.PetIndividualData(person.GetComponent<PettableHuman>()!);
        // The new record may list other parts too, so the check keeps just the two that were
        // saved, with an index above 0, in the order face then top.
        Assert.Equal([(ModernAvatarContent.FACE, 5), (ModernAvatarContent.TOP, 6)],
            record.changeableGraphicsPartsConfigs!.Where(c => c.index > 0 && c.changeableGraphicsPartName is ModernAvatarContent.FACE or ModernAvatarContent.TOP)
                .Select(c => (c.changeableGraphicsPartName, c.index)));
        Assert.Equal(2, mobs.spawnedMobs.Single(m => m.GetComponent<HumanMobModern>() == null).GetComponent<HumanMob>()!.skinIndex);
    }
}
