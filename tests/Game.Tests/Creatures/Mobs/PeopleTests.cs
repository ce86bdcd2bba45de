/*
 * Checks people placed in a world: the play and pause cycle of a static animation, saving and
 * restoring that animation, gender, quest givers and riding. Animations and Saving build the two
 * managers the animation tests need; the saving module is made first because the animations
 * manager takes it as a setting before Init. StaticAnimationUnit is the part under test in
 * between: it holds a person still, plays an animation known by its index in the manager's list
 * and adds a SaveTransform when the person has none.
 */
using Common.Model;
using Gameplay;
using InteractiveAnimations;

namespace Game.Tests.Creatures.Mobs;

/// Placed people: their static animation's cycle and saving, the gendered walker, quest givers and riding.
public class PeopleTests
{
    // The animations manager of a scene without the main scene, with three static animations.
    private static InteractiveAnimationsManager Animations(STHumanModule? module = null)
    {
        // The list and the module are set before Init, which needs both. Wave, Cheer and Dance get
        // the indices 0, 1 and 2 that the tests use.
        var manager = new GameObject("Animations").AddComponent<InteractiveAnimationsManager>();
        var list = manager.GameObject.AddComponent<InteractiveAnimationsList>();
        list.interactiveAnimations = [.. new[] { "Wave", "Cheer", "Dance" }.Select(Static)];
        manager.interactiveAnimationsList = list;
        manager.saveTransformModule = module;
        manager.Init();
        return manager;
    }

    // The people's saving, which knows the plain walker's template.
    private static STHumanModule Saving()
    {
        // The template is registered and the module added before the module's Init, so that a
        // record naming Walker finds something to spawn.
        var module = new STHumanModule { name = PeopleAnimations.MODULE_NAME };
        var saving = new GameObject("Saving").AddComponent<SaveTransformsManager>();
        saving.AddRuntimeTemplate(Templates.Build("Walker", o => o.AddComponent<HumanMob>()), false);
        saving.modules.Add(module);
        module.Init(saving);
        return module;
    }

    private static StaticAnimation Static(string name)
    {
        var animation = DataAsset.Create<SingleAnimation>();
        animation.Name = name;
        return animation;
    }

    [Fact]
    public void AStaticAnimationPlaysEightSecondsThenPausesFiveAndAgain()
    {
        using var stage = new MobStage();
        var animations = Animations();
        var human = MobStage.Creature<HumanMob>(Vector3.Zero);
        var unit = human.GameObject.AddComponent<StaticAnimationUnit>();
        unit.SetStaticAnimation(animations.interactiveAnimationsList!.interactiveAnimations[1], 1);
        // The person is kept from wandering off while it has an animation.
        Assert.Equal(AnimalMob.AnimalLogic.STAY_IN_PLACE, human.logic);
        Assert.Equal(1, unit.animationDefinition!.animationIndex);

        var playing = new List<bool>();
        // A cycle is 8 s of play and 5 s of pause, 13 s in all. So 7.5 plays, 8.5 and 12.5 fall in
        // the pause, and 13.5 is half a second into the second round.
        foreach (var until in new[] { 7.5f, 8.5f, 12.5f, 13.5f })
        {
            // Advances by what is left until the wanted time, so the moments are absolute and step
            // errors do not add up.
            stage.Advance(until - Platform.Core.Time.Elapsed);
            playing.Add(unit.staticAnimationPlaying);
        }
        Assert.Equal([true, false, false, true], playing);
    }

    [Fact]
    public void AUnitTakesAwayOnlyTheSavingItAdded()
    {
        using var stage = new MobStage();
        var module = Saving();
        var animations = Animations(module);
        // This person brings its own SaveTransform; the placed one below has none, so its unit
        // must add one.
        var saved = EngineObject.Instantiate(Templates.Build("Walker", o =>
        {
            o.AddComponent<HumanMob>();
            var saving = o.AddComponent<SaveTransform>();
            saving.module = module;
            saving.templateName = "Walker";
        })).GetComponent<HumanMob>()!;
        var placed = EngineObject.Instantiate(Templates.Build("Walker", o => o.AddComponent<HumanMob>())).GetComponent<HumanMob>()!;
        // Select is lazy; the ToList at the end runs it here, so the units exist before the checks
        // and are created only once.
        var units = new[] { saved, placed }.Select(h =>
        {
            var unit = h.GameObject.AddComponent<StaticAnimationUnit>();
            unit.SetStaticAnimation(animations.interactiveAnimationsList!.interactiveAnimations[0], 0);
            return unit;
        }).ToList();
        Assert.NotNull(placed.GetComponent<SaveTransform>());
        // With the unit gone, the SaveTransform it added must go too, while the one the person
        // came with must stay. The frame after it completes the removal.
        foreach (var unit in units) EngineObject.DestroyImmediate(unit);
        stage.Host.Step();
        Assert.NotNull(saved.GetComponent<SaveTransform>());
        Assert.Null(placed.GetComponent<SaveTransform>());
    }

    [Theory]
    [InlineData(2, "Dance")]
    [InlineData(3, null)]
    [InlineData(-1, null)]
    [InlineData(null, null)]
    public void ARestoredPersonPlaysTheAnimationAtItsSavedPlaceAndAnyOtherGivesNone(int? saved, string? plays)
    {
        using var stage = new MobStage();
        var module = Saving();
        // The returned manager is not needed, but it must exist so that a saved index can be
        // turned into an animation.
        Animations(module);
        var record = new Settings();
        AbstractSTModule.SaveName("Walker", record);
        // A null case writes no key at all, which is a record saved without an animation.
        if (saved is { } index) record.SetInt(STHumanModule.ANIMATIONS_KEY, index);

        var spawned = module.Spawn(record)!;

        // The list has three entries, so 2 is the last valid index; 3 and -1 lie outside it and
        // must give no animation instead of an exception.
        Assert.Equal(plays, spawned.GetComponent<StaticAnimationUnit>()?.animationDefinition?.Name);
        // Saving the restored person must write the same index again, so the animation survives
        // repeated saves.
        if (plays != null) Assert.Equal(saved, module.Save(spawned.GetComponent<SaveTransform>()!).GetInt(STHumanModule.ANIMATIONS_KEY));
    }

    [Fact]
    public void AGenderedPersonIsTheGenderItWasGivenWhateverItsSkin()
    {
        using var stage = new MobStage();
        var woman = MobStage.Creature<HumanMobWithGender>(Vector3.Zero);
        // The forced gender decides, even though skinIndex is then set to 0.
        woman.forceGender = SkinList.Skin.Gender.FEMALE;
        woman.skinIndex = 0;
        Assert.Equal(SkinList.Skin.Gender.FEMALE, woman.currentGender);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AQuestGiverStaysWhenItsChunkGoesUnlessItMayLeave(bool leaves, bool stays)
    {
        using var stage = new MobStage();
        var giver = MobStage.Creature<QuestGiverMob>(Vector3.Zero);
        giver.automaticDespawning = leaves;
        giver.Despawn();
        stage.Host.Step();
        // The cast asks the engine whether the object is still alive, which is why a frame runs
        // after Despawn.
        Assert.Equal(stays, (bool)giver);
    }

    [Fact]
    public void NamedCreaturesCannotBeRidden()
    {
        using var stage = new MobStage();
        var config = new GameObject("Mobs").AddComponent<DisableMountingMobConfig>();
        // The config names the kind without the suffix that instantiated objects carry, so
        // Villager must also match Villager(Clone).
        config.mobsToConfig = ["Villager"];
        var villager = new GameObject("Villager(Clone)");
        villager.AddComponent<Mountable>();
        var horse = new GameObject("Horse(Clone)");
        horse.AddComponent<Mountable>();
        config.Config(villager);
        config.Config(horse);
        // The component is gone only after the frame, so both checks come after it. The horse is
        // not named and keeps its Mountable.
        stage.Host.Step();
        Assert.Null(villager.GetComponent<Mountable>());
        Assert.NotNull(horse.GetComponent<Mountable>());
    }
}
