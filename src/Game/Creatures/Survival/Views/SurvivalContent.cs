using Common.Behaviours;
using Common.Managers;
using ItemVInventory;
using Gameplay;
using Gameplay.Configs;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using SurvivalMobSpawning;

namespace Scenes;

/// The survival mode's night: the day counter and its shortening days, the wave table with its monsters, the
/// phase banners, and the survival kinds of our creatures that the crosshair can aim at.
public static class SurvivalContent
{
    public const string ZOMBIE = "Survival/Zombie";
    public const string SPIDER = "Survival/Spider";
    public const string GHOST = "Survival/Ghost";
    public const string MISSION_BANNER = "UI/Survival/MissionBanner";
    public const string TRAINING_DUMMY = "Survival/TrainingDummy";
    public const string DUMMY_STEADY = "Steady";
    public const string DUMMY_SHAKEN = "Shaken";
    /// How far askew a shaken dummy rests, in degrees.
    public const float DUMMY_LEAN = 7f;
    public const string KNIGHT_TUTORIAL = "Survival/KnightTutorial";
    public const string MECH_TUTORIAL = "Survival/MechTutorial";
    public const string MECH_SCOUT = "Survival/MechScout";
    public const string MECH_BRAWLER = "Survival/MechBrawler";
    public const string MECH_HEAVY = "Survival/MechHeavy";

    private const float BannerSeconds = 4f;
    private static readonly Color BannerPlate = new(0.08f, 0.08f, 0.1f, 0.75f);
    private static readonly Color Gold = new(0.98f, 0.82f, 0.3f, 1f);

    public static bool IsCurrent => SavedWorldManager.Current is { } worlds && worlds.GetCurrentWorld().survival;

    public static bool IsKnight => SavedWorldManager.Current is { } worlds && worlds.GetCurrentWorld().knight;

    /// A survival world's own parts: the survival manager with its night, the ranks, and the armed, hungry player.
    public static void BuildWorld(GameObject player)
    {
        var root = new GameObject("Survival");
        CombatContent.AddSurvivalManager(root);
        AddRanks(root);
        CombatContent.ArmPlayer(player);
        if (MechPilotContent.IsCurrent) MechPilotContent.MakePilot(player);
        MechPage.UseInStatsTab(MechPilotContent.IsCurrent);
        // A crashed aircraft offers an ad to fly on, or the player's death.
        if (player.GetComponent<Tessaly.PlayerController>() is { } controller) controller.showAdPopupOnDeath = true;
        AddHunger(player);
        AddStickAim(player);
        var world = root.AddComponent<SurvivalWorld>();
        world.player = player;
        world.dayModules = [CombatViews.SURVIVAL_HUD, HungerViews.HUNGER_INDICATOR, CombatViews.LOOK_STICK];
        AddCamp(root, IsKnight, MechPilotContent.IsCurrent);
        AddRecruiter(root);
        // The world is built before the player wakes and makes its camera rig, so the mount goes on the rig's template.
        if (IsKnight && player.GetComponentInChildren<Tessaly.CameraControllerSpawner>(true)?._cameraControllerPrefab?.GetComponent<CameraRig>()?.MainCamera is { } camera)
            AddSwordMount(camera.Transform);
    }

    /// People won over in a survival world join the player's side as soldiers.
    public static SoldiersRecruiterContextGenerator AddRecruiter(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var recruiter = root.AddComponent<SoldiersRecruiterContextGenerator>();
        recruiter.friendlySoldiersTemplates = [Resources.Load<GameObject>(BattleTemplates.Ally)!];
        return recruiter;
    }

    /// Where the knight's sword shows in the player's own view: low on the right, the blade raised ahead.
    public static SwordHolder AddSwordMount(Transform camera)
    {
        var mount = new GameObject("SwordMount");
        mount.Transform.SetParent(camera, false);
        mount.Transform.LocalPosition = new Vector3(0.31f, -0.36f, 0.66f);
        mount.Transform.LocalRotation = Quaternion.Euler(new Vector3(-35f, -8f, 0f));
        mount.Transform.LocalScale = Vector3.One * 0.5f;
        return mount.AddComponent<SwordHolder>();
    }

    /// The healing tent by the start; a knight's or a mech pilot's world also has the training dummy and that
    /// variant's lesson.
    public static SurvivalCamp AddCamp(GameObject root, bool knight, bool mech = false)
    {
        var camp = root.AddComponent<SurvivalCamp>();
        camp.healingTentTemplate = Resources.Load<GameObject>(CombatContent.HEALING_TENT);
        if (!knight && !mech) return camp;
        camp.trainingDummyTemplate = Resources.Load<GameObject>(TRAINING_DUMMY);
        camp.lessonTemplate = Resources.Load<GameObject>(knight ? KNIGHT_TUTORIAL : MECH_TUTORIAL);
        if (!knight) camp.lessonDoneKey = SurvivalCamp.MECH_LESSON_DONE_KEY;
        return camp;
    }

    /// Kills, survived days and claimed quests make the ranks.
    public static SurvivalRankManager AddRanks(GameObject root)
    {
        var holder = new GameObject(nameof(SurvivalRankManager));
        holder.Transform.SetParent(root.Transform, false);
        holder.SetActive(false);
        var ranks = holder.AddComponent<SurvivalRankManager>();
        ranks.rankConfigs = [Achievement("Kill", 1f, false), Achievement("SurvivedTime", 5f, true), Achievement("AnyQuest", 3f, false)];
        ranks._ranks = [.. new[] { ("Rookie", 0f), ("Scout", 10f), ("Survivor", 30f), ("Ranger", 60f), ("Legend", 100f) }
            .Select(r => new SurvivalRankManager.Rank { name = r.Item1, pointsRequirements = r.Item2 })];
        holder.SetActive(true);
        return ranks;
    }

    private static SurvivalRankConfig Achievement(string name, float points, bool clearOnDeath)
    {
        var config = DataAsset.Create<SurvivalRankConfig>();
        config.name = name;
        config.stepRequirements = 1f;
        config.maxSteps = 1000;
        config.pointsPerStep = points;
        config.clearOnDead = clearOnDeath;
        // Kills and quests reach the quests on their own way already.
        config.isRelatedToQuest = false;
        return config;
    }

    public static void Register()
    {
        Resources.RegisterTemplate(ZOMBIE, () => Aimable("SurvivalZombie", CreatureTemplates.Zombie));
        Resources.RegisterTemplate(SPIDER, () => Aimable("SurvivalSpider", CreatureTemplates.Spider));
        Resources.RegisterTemplate(GHOST, () => Aimable("SurvivalGhost", CreatureTemplates.Ghost));
        Resources.RegisterTemplate(MECH_SCOUT, () => EnemyMech("SurvivalMechScout", 15f, 4, 4.3f));
        Resources.RegisterTemplate(MECH_BRAWLER, () => EnemyMech("SurvivalMechBrawler", 25f, 6, 4.5f));
        Resources.RegisterTemplate(MECH_HEAVY, () => EnemyMech("SurvivalMechHeavy", 45f, 12, 5.6f));
        Resources.RegisterTemplate(MISSION_BANNER, MissionBanner);
        Resources.RegisterTemplate(TRAINING_DUMMY, Dummy);
        Resources.RegisterTemplate(KNIGHT_TUTORIAL, () => Onboarding<KnightTutorialGenerator>("KnightTutorial", KnightPage.TutorialPaths));
        Resources.RegisterTemplate(MECH_TUTORIAL, () => Onboarding<MechTutorialGenerator>("MechTutorial", MechPage.TutorialPaths));
    }

    /// The night's parts on the survival manager's object, before it wakes and wires them. A mech pilot's nights
    /// bring enemy mechs, each dressed in the parts its statistics call for.
    public static void AddDayAndWaves(GameObject holder)
    {
        var mechs = MechPilotContent.IsCurrent;
        holder.AddComponent<DayTimeSurvivalContextGenerator>();
        holder.AddComponent<DayTimeChanger>();
        holder.AddComponent<SurvivalMissionPopups>().popupTemplate = Resources.Load<GameObject>(MISSION_BANNER);
        var spawner = new GameObject("NightSpawner");
        spawner.Transform.SetParent(holder.Transform, false);
        var waves = spawner.AddComponent<TimeBaseMobSpawner>();
        waves.waves = Waves(mechs ? [MECH_SCOUT, MECH_BRAWLER, MECH_HEAVY] : [ZOMBIE, SPIDER, GHOST]);
        waves.startLoopingFrom = 1;
        waves.monsterCountProgression = 2;
        spawner.AddComponent<OnlyTerrainPlacing>();
        spawner.AddComponent<CountMultipleMonstersBatch>();
        spawner.AddComponent<AddHPDisplay>().healthDisplayTemplate = Resources.Load<GameObject>(CombatContent.HEALTH_BAR);
        var tiers = spawner.AddComponent<TierEnhancementSpawning>();
        tiers.baseHp = [-1f, -1f, -1f];
        tiers.baseDmg = [-1f, -1f, -1f];
        tiers.tiersSettings = [new TierEnhancementSpawning.TierSettings { tierStartWave = 0, tierMultiplier = 1f }];
        // After the tiers, so a stronger monster wears stronger parts.
        if (mechs) spawner.AddComponent<GenerateMechBasedOnStatsSpawnBehaviour>();
        spawner.AddComponent<DropItemsSpawning>().inTierMonstersCount = 3;
        // The night's fallen leave ammunition boxes of the stock's kinds, so the guns can go on.
        spawner.AddComponent<DropAmmoSpawning>();
        var arrows = spawner.AddComponent<DropArrowsSpawning>();
        arrows.arrowsId = BowContent.ARROWS;
        arrows.sprite = CombatIcons.Arrow;
    }

    /// The look stick's aiming turns the body; the drag look on the camera holder below it turns the view up and down.
    public static SurvivalAnalogInput AddStickAim(GameObject player) =>
        player.GetComponent<SurvivalAnalogInput>() ?? player.AddComponent<SurvivalAnalogInput>();

    /// The feed level, below the object with the player's hit points so starving hurts them.
    public static Hunger AddHunger(GameObject player)
    {
        var graphic = player.GetComponentInChildren<PlayerGraphic>()?.GameObject ?? player;
        return graphic.GetComponent<Hunger>() ?? graphic.AddComponent<Hunger>();
    }

    // The first kind alone first; the second joins on the second night and the third on the third, which then
    // repeats with more of each.
    private static AbstractMobSpawner.WavesSettings Waves(string[] kinds) => new()
    {
        monsters = [.. kinds.Select(kind => Resources.Load<GameObject>(kind)!)],
        waves =
        [
            new AbstractMobSpawner.WaveSettings { allMonstersCount = 4, monstersIndexes = [0], monstersCount = [4] },
            new AbstractMobSpawner.WaveSettings { allMonstersCount = 6, monstersIndexes = [0, 1], monstersCount = [4, 2] },
            new AbstractMobSpawner.WaveSettings { allMonstersCount = 8, monstersIndexes = [0, 1, 2], monstersCount = [4, 2, 2] },
        ],
    };

    private static GameObject Aimable(string name, string creature) => Templates.Build(() =>
    {
        // The creatures' own templates come with their area.
        Common.Managers.GameAreas.Join();
        var monster = EngineObject.Instantiate(Resources.Load<GameObject>(creature)!);
        monster.Name = name;
        monster.AddComponent<CrosshairTarget>();
        return monster;
    });

    // An enemy mech of the night: its hit points, shot and pace, from which the spawner picks its parts.
    private static GameObject EnemyMech(string name, float maxHp, int damage, float pace) => Templates.Build(() =>
    {
        Common.Managers.GameAreas.Join();
        var mech = EngineObject.Instantiate(Resources.Load<GameObject>(MechContent.ENEMY)!);
        mech.Name = name;
        var enemy = mech.GetComponent<Mobs.MechEnemy>()!;
        enemy.dmgShoot = damage;
        enemy.wanderSpeed = pace;
        mech.GetComponent<Health>()!.maxHp = maxHp;
        return mech;
    });

    // The variant's onboarding with its runner, which it starts itself, and where it finds the pause menu's parts.
    private static GameObject Onboarding<TTutorial>(string name, (string Name, string Path)[] paths) where TTutorial : SurvivalOnboardingTutorial, new() => Templates.Build(name, root =>
    {
        var runner = root.AddComponent<GenericTutorial>();
        runner.startMethod = GenericTutorial.TutorialStartMethod.CALLBACK;
        runner.infoPanelTemplate = TutorialViews.InfoPanel();
        runner.arrowTemplate = TutorialViews.Arrow();
        runner.customShapeSprite = TutorialViews.HoleSprite();
        // After the runner, which the guide's dressing joins as it wakes.
        TutorialViews.AddGuide(root);
        root.AddComponent<StringsContainer>().strings =
            [.. paths.Select(p => new StringsContainer.StringData { commonName = p.Name, value = p.Path })];
        root.AddComponent<TTutorial>();
    });

    // A straw dummy on a post: one good hit fells it, its first fall pays two shards for the sword and two for
    // the shield at the player's feet, and it stands again a while later.
    private static GameObject Dummy() => CreatureTemplates.FromModel("TrainingDummy", "training_dummy", root =>
    {
        root.Layer = MobsLayer.Mobs;
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 1f, 0f);
        box.Size = new Vector3(1f, 2f, 0.6f);
        var health = root.AddComponent<Health>();
        health.maxHp = 2f;
        health.renderers = [.. root.GetComponentsInChildren<Renderer>()];
        health.canBeKnockedBack = false;
        root.AddComponent<CrosshairTarget>();
        var dummy = root.AddComponent<TrainingDummy>();
        dummy.dropOnPlayer = true;
        dummy.fixedConfig = new TrainingDummy.DropConfig
        {
            ids = [EquipmentContent.Sword + SimpleLineraUpgrade.shardSuffix, EquipmentContent.Shield + SimpleLineraUpgrade.shardSuffix],
            amounts = [2, 2],
        };
        dummy.animator = DummyAnimator(root);
        // Hit once and still standing, it reels and stays askew until it falls.
        var levels = root.AddComponent<AnimationHPController>();
        levels.animator = dummy.animator;
        levels.healtController = health;
        levels.parameters = [DUMMY_STEADY, DUMMY_SHAKEN];
    });

    // Standing until "Die"; the fall ends in the payout, then it stands again out of sight. A hit short of the fall
    // shakes it, and standing again at full health steadies it.
    private static Animator DummyAnimator(GameObject root)
    {
        var model = Resources.Load<ModelAsset>("Models/training_dummy")!;
        var controller = new AnimatorController("TrainingDummy");
        foreach (var trigger in new[] { "Die", DUMMY_STEADY, DUMMY_SHAKEN }) controller.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
        var machine = controller.StateMachine;
        var standing = machine.AddState("Standing", Upright(model.Clip("idle")!));
        var shaken = machine.AddState(DUMMY_SHAKEN, Reel());
        var falling = machine.AddState("Falling", model.Clip("fall"));
        machine.DefaultState = standing;
        machine.AddAnyStateTransition(falling).AddCondition(AnimatorConditionMode.If, 0f, "Die").Duration = 0f;
        falling.AddTransition(standing, true).Duration = 0f;
        standing.AddTransition(shaken).AddCondition(AnimatorConditionMode.If, 0f, DUMMY_SHAKEN).Duration = 0f;
        shaken.AddTransition(standing).AddCondition(AnimatorConditionMode.If, 0f, DUMMY_STEADY).Duration = 0f;
        // A level already shown is taken up where it stands, so it cannot undo the next one later.
        standing.AddTransition(standing).AddCondition(AnimatorConditionMode.If, 0f, DUMMY_STEADY).Duration = 0f;
        shaken.AddTransition(shaken).AddCondition(AnimatorConditionMode.If, 0f, DUMMY_SHAKEN).Duration = 0f;
        var animator = root.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        return animator;
    }

    // The model's standing pose with the sack set straight as well, so a dummy that stands again is no longer askew.
    private static AnimationClip Upright(AnimationClip idle)
    {
        var clip = EngineObject.Instantiate(idle);
        clip.SetCurve("post/sack", AnimatedProperty.RotationZ, AnimationCurve.Constant(0f, clip.Length, 0f));
        return clip;
    }

    // The sack swings to and fro and comes to rest askew.
    private static AnimationClip Reel()
    {
        var clip = new AnimationClip("reel") { Length = 1f };
        clip.SetCurve("post/sack", AnimatedProperty.RotationZ, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.15f, 16f), new Keyframe(0.35f, -9f), new Keyframe(0.6f, DUMMY_LEAN), new Keyframe(1f, DUMMY_LEAN)));
        return clip;
    }

    // Title, quotation and author, each text under its own child; it goes by itself.
    private static GameObject MissionBanner() => Templates.Build(() =>
    {
        var banner = ViewKit.Area("MissionBanner", null, new Vector2(0f, 0.62f), new Vector2(1f, 0.86f));
        var plate = banner.AddComponent<Image>();
        plate.Color = BannerPlate;
        plate.RaycastTarget = false;
        Line(banner, "Title", 0.55f, 1f, 44, Gold);
        Line(banner, "Quote", 0.25f, 0.55f, 28, Color.White);
        Line(banner, "Author", 0f, 0.25f, 22, new Color(0.8f, 0.8f, 0.8f, 1f));
        var removal = banner.AddComponent<DestroyAfter>();
        removal.delay = BannerSeconds;
        removal.realtime = false;
        return banner;
    });

    // The banner lies under the HUD, so its lines keep to the middle, clear of the minimap and the side buttons.
    private static void Line(GameObject banner, string name, float bottom, float top, int size, Color color)
    {
        var line = ViewKit.Area(name, banner.Transform, new Vector2(0.3f, bottom), new Vector2(0.7f, top));
        ViewKit.Label("Text", line.Transform, Vector2.Zero, Vector2.One, "", size, color).RaycastTarget = false;
    }
}
