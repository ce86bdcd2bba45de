/*
 * Plays the vampire mode on a stage whose managers are set up with the mode on, eight kits and the
 * tutorial marked as shown, so the hunger runs from the start. Tests advance the stage's clock or
 * call feeding and fright directly, then read the meter, the facts, the mobs' logic or their
 * skins. A recording state machine counts the popups asked for. The tests of looks switch the mode
 * per case and load the vampire skins themselves.
 */
using Common.Facts;
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Activities.Hospital;

/// The vampire's hunger and fright: a full meter lasts 250 s, a feeding adds 30 up to the 50 it holds, the
/// no-hunger kit takes meter and fact away at once, and a feeding frightens the creatures ahead.
public sealed class VampireModeTests : IDisposable
{
    private readonly HospitalStage stage = new(extendManagers: root =>
    {
        // This runs before the managers container is added, so the mode starts with these
        // settings; five empty kits bring the stage's three to eight.
        var hospital = root.GetComponentInChildren<HospitalManager>()!;
        while (hospital.upgrades.Count < 8) hospital.upgrades.Add(new HospitalManager.Upgrade());
        hospital.vampireMode.enabled = true;
        // Notes the game-over popup.
        HospitalStage.Child<global::Game.Tests.Activities.Dating.RecordingMachine>(root);
        // With the tutorial not yet shown, the hunger would wait for the lesson to finish and
        // hungerInstance would be null.
        Prefs.SetInt(HospitalVampireMode.TUTORIAL_SHOWN_KEY, 1);
    });

    private HospitalVampireMode Vampire => stage.Hospital.vampireMode;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AFullMeterLastsTwoHundredFiftySecondsAndAFeedingAddsThirtyUpToFifty()
    {
        var hunger = Vampire.hungerInstance!;
        Assert.Equal(50f, hunger.feedLevel);

        // The meter drains 50 / 250 = 0.2 a second: 100 s leave 30, and 30 more would make 60, cut
        // to 50.
        stage.Mobs.Advance(100);
        Vampire.Feed();
        Assert.Equal(50f, hunger.feedLevel, 2);

        // 200 s take 40 and leave 10, so the feeding gives 40.
        stage.Mobs.Advance(200);
        Vampire.Feed();
        Assert.Equal(40f, hunger.feedLevel, 2);

        // 40 lasts 200 s: after 199.5 s about 0.1 is left, and one second later it is used up.
        stage.Mobs.Advance(199.5f);
        Assert.True(hunger.feedLevel > 0);
        stage.Mobs.Advance(1);
        Assert.True(hunger.feedLevel <= 0);
    }

    [Fact]
    public void TheNoHungerKitTakesTheMeterAndItsFactAwayAtOnce()
    {
        Assert.True(GameplayFacts.get!.FactExists(Fact.HUNGER));

        stage.Hospital.IncreaseUpgradeLevel(HospitalVampireMode.NO_HUNGER_UPGRADE);

        // No step runs in between, so the upgrade itself must remove both.
        Assert.Null(Vampire.hungerInstance);
        Assert.False(GameplayFacts.get.FactExists(Fact.HUNGER));
    }

    [Fact]
    public void AFeedingFrightensTheCreaturesAheadButNotThoseBehind()
    {
        // The stage's camera stands at (0, 6, -20) looking along +z.
        var ahead = MobStage.Creature<AnimalMob>(new Vector3(3, 6, 10), o => o.AddComponent<Pettable>());
        // This one stands 40 units behind the camera, while the other is 30 ahead and 3 to the
        // side.
        var behind = MobStage.Creature<AnimalMob>(new Vector3(0, 6, -60), o => o.AddComponent<Pettable>());
        stage.Mobs.Host.Step(0.02f);

        Vampire.FearOtherMobs();

        Assert.Equal(AnimalMob.AnimalLogic.FEAR_RUN_FROM_PLAYER, ahead.logic);
        Assert.NotEqual(AnimalMob.AnimalLogic.FEAR_RUN_FROM_PLAYER, behind.logic);
    }

    [Theory]
    [InlineData(SkinList.Skin.Gender.MALE, true, "skin_vampire_male")]
    [InlineData(SkinList.Skin.Gender.FEMALE, true, "skin_vampire_female")]
    [InlineData(SkinList.Skin.Gender.FEMALE, false, null)]
    public void AFedPersonTakesOnAVampireLookOfItsOwnGender(SkinList.Skin.Gender gender, bool vampire, string? look)
    {
        stage.Hospital.vampireMode.enabled = vampire;
        stage.Hospital.vampireMode.vampireSkinList = global::Scenes.HospitalViews.VampireSkins();
        var person = MobStage.Creature<HumanMobWithGender>(new Vector3(0, 6, 0), o => o.AddComponent<PettableHuman>());
        // The gender is forced and the avatar attached before the first step, so both are in place
        // when the person starts.
        person.forceGender = gender;
        var avatar = BlockyAvatarTemplate.Build("Avatar", true).GetComponent<OldPlayerGraphicController>()!;
        avatar.Transform.SetParent(person.Transform, false);
        stage.Mobs.Host.Step(0.02f);

        person.GetComponent<PettableHuman>()!.FearFollowPlayerMode();

        var head = avatar.head!.GetComponent<Platform.Rendering.MeshRenderer>()!.SharedMaterials[0];
        // Names that are not vampire skins become null, so the last case passes with whatever
        // ordinary head it has.
        Assert.Equal(look, head?.Name.StartsWith("skin_vampire", StringComparison.Ordinal) == true ? head.Name : null);
        Assert.Equal(AnimalMob.AnimalLogic.FEAR_FOLLOW_PLAYER, person.logic);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void APersonSpawnedWhileTheModeIsOnAlreadyLooksLikeAVampire(bool vampire, bool looksLikeOne)
    {
        stage.Hospital.vampireMode.enabled = vampire;
        stage.Hospital.vampireMode.vampireSkinList = global::Scenes.HospitalViews.VampireSkins();
        var skins = new GameObject("Skins").AddComponent<SkinList>();
        skins.possibleSkins = SkinPainter.Skins();
        skins.Init();
        var mobs = new GameObject("Mobs").AddComponent<MobsManager>();
        mobs.Init();
        mobs.PlanSpawn(new MobsManager.MobSpawnConfig(Resources.Load<GameObject>(CreatureTemplates.Villager)!), new Vector3(0, 6, 4), 1, null, 0.5f, 0);
        stage.Mobs.Advance(1.25f);

        var avatar = mobs.spawnedMobs.Single().GetComponentInChildren<OldPlayerGraphicController>()!;
        var head = avatar.head!.GetComponent<Platform.Rendering.MeshRenderer>()!.SharedMaterials[0];
        Assert.Equal(looksLikeOne, head?.Name.StartsWith("skin_vampire", StringComparison.Ordinal) == true);
    }

    [Fact]
    public void AnEmptyMeterShowsTheGameOverPopupOnceHoweverLongItStaysEmpty()
    {
        var machine = (global::Game.Tests.Activities.Dating.RecordingMachine)global::Common.Managers.Manager.Get<global::Common.Managers.StateMachineManager>()!;

        // The meter is empty at 250 s; the further 30 s would reveal a popup repeated while it
        // stays empty.
        stage.Mobs.Advance(251);
        stage.Mobs.Advance(30);

        Assert.Equal(1, machine.Count<States.GenericPopupState>());
    }
}
