using Common.Gameplay;
using Common.Managers;
using Gameplay;
using Gameplay.Volleyball;
using Platform.Animation;
using Platform.Rendering;

namespace Scenes;

/// Volleyball's content built in code: the courts and their opponents, the ladder of challenges, the stat levels,
/// the catalogue's balls and the match's animator.
public static class VolleyballContent
{
    public const string BEACH_ANIMATOR = "Animators/volley_beach";
    public const string TEST_CONFIG = "volley.free";

    /// The strength of the first stat level: jump, speed, smash.
    public static readonly (float Jump, float Speed, float Smash) FirstLevel = (7f, 5f, 11f);

    // Court name, its key, the prize in coins, and the opponent's jump, smash, speed and judgement.
    private static readonly (string Name, string Key, int Prize, float Jump, float Smash, float Speed, float Judgement)[] Courts =
    [
        ("Sunny Beach", "court.sunny", 50, 6.5f, 10.5f, 3.5f, 0.5f),
        ("Palm Bay", "court.palm", 80, 7f, 11f, 4f, 0.6f),
        ("Coral Coast", "court.coral", 120, 7.5f, 11.5f, 4.5f, 0.7f),
        ("Sunset Shore", "court.sunset", 160, 8f, 12f, 5f, 0.8f),
        ("Champions' Court", "court.champions", 220, 8.5f, 12.5f, 5.5f, 0.9f),
    ];

    // Jump, smash and speed of each stat level with what reaching it costs, weakest first.
    private static readonly (float Jump, float Smash, float Speed, int Price)[] Ladder =
    [
        (FirstLevel.Jump, FirstLevel.Smash, FirstLevel.Speed, 0),
        (7.4f, 11.5f, 5.5f, 100),
        (7.8f, 12f, 6f, 250),
        (8.2f, 12.5f, 6.5f, 500),
        (8.6f, 13f, 7f, 900),
    ];

    // Model, price in coins (0: owned from the start).
    private static readonly (string Model, int Price)[] Balls = [("volley_ball", 0), ("volley_ball_fire", 300), ("volley_ball_mint", 600)];

    /// `standalone` gives the match of the scene opened on its own.
    public static void Register(Func<MinigameStartParameter>? standalone = null)
    {
        Resources.RegisterAsset(BEACH_ANIMATOR, BeachAnimator());
        VolleyballScene.Register(standalone);
        VolleyballScreenViews.Register();
    }

    /// The world's volleyball service with its minigame, its ladder and the pony's free match.
    public static void AddManager(Func<Type, GameObject> add, Reward? coins)
    {
        ArgumentNullException.ThrowIfNull(add);
        var volleyball = add(typeof(VolleyballManager)).GetComponent<VolleyballManager>()!;
        var minigame = DataAsset.Create<CustomSceneMinigame>();
        minigame.sceneToLoad = VolleyballScene.NAME;
        var graphics = Graphics();
        for (var i = 0; i < Courts.Length; i++)
        {
            var court = Courts[i];
            var config = Config("volley.court." + i, graphics, court.Jump, court.Smash, court.Speed, court.Judgement);
            Offer(minigame, config);
            volleyball.challenges.Add(Level(config.Name, court.Name, court.Key, court.Prize, coins));
        }
        var free = Config(TEST_CONFIG, graphics, 6.5f, 10.5f, 3.5f, 0.5f);
        Offer(minigame, free);
        volleyball.volleyGameTestLevel = Level(TEST_CONFIG, "Pony Beach", "court.pony", 30, coins);
        volleyball.volleyGame = minigame;
        foreach (var level in volleyball.challenges) level.courtImage = CourtPicture();
        add(typeof(VolleyballCourtSpawner)).GetComponent<VolleyballCourtSpawner>()!.signTemplate = CourtSign();
        volleyball.progresssion = [.. Ladder.Select(level => new VolleyballStatsPriceWrapper
        {
            stats = new VolleyballPlayerStats { jumpForce = level.Jump, smashForce = level.Smash, movementSpeed = level.Speed },
            currency = level.Price > 0 ? Coins() : null,
            price = level.Price,
        })];
    }

    /// The balls of the catalogue; the first is owned from the start.
    public static void Catalogue(ItemConfig catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        foreach (var (model, price) in Balls)
        {
            var ball = DataAsset.Create<VolleyballItemWrapper>();
            ball.Name = model;
            ball.unlockedOnStart = price == 0;
            ball.ballTemplate = Resources.Load<GameObject>("Models/" + model);
            var item = new ItemConfig.Item { item = ball };
            if (price > 0) item.prices.Add(new PriceWrapper { currency = Coins(), defaultAmount = price });
            catalogue.items.Add(item);
        }
    }

    /// A match alone, for the scene opened by itself: the first court's config with a fixed player model.
    public static MinigameStartParameter Standalone()
    {
        var minigame = DataAsset.Create<CustomSceneMinigame>();
        minigame.sceneToLoad = VolleyballScene.NAME;
        var config = Config(TEST_CONFIG, Graphics(), 6.5f, 10.5f, 3.5f, 0.5f);
        if (Resources.Load<GameObject>("Models/volley_player") is { } model) config.playerGraphics = EngineObject.Instantiate(model);
        Offer(minigame, config);
        return new MinigameStartParameter { minigame = minigame, gameConfig = TEST_CONFIG };
    }

    // Every court is sand and a net.
    private static Sprite? CourtPicture() => Resources.Load<GameObject>("Models/volley_court") is { } court ? Tessaly.TemplatePicture.Of(court) : null;

    /// A net post with a ball on top, where walking up opens the challenge list.
    public static GameObject CourtSign() => Templates.Build("VolleyballCourtSign", root =>
    {
        if (Resources.Load<GameObject>("Models/volley_net") is { } net) EngineObject.Instantiate(net, root.Transform);
        if (Resources.Load<GameObject>("Models/volley_ball") is { } ball)
            EngineObject.Instantiate(ball, root.Transform).Transform.LocalPosition = new Vector3(0f, 2.9f, 0f);
        // Out of the aiming ray's way, which would otherwise stop at the trigger and not reach the blocks in it.
        var area = new GameObject("CourtArea") { Layer = Layers.IgnoreRaycast };
        area.Transform.SetParent(root.Transform, false);
        var box = area.AddComponent<Platform.Physics.BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, 1f, 0f);
        box.Size = new Vector3(2f, 2f, 2f);
        area.AddComponent<VolleyballCourtTrigger>();
        MapViews.Show(root, MapViews.VOLLEYBALL_ICON);
    });

    // The frame finds a level's config among these by name.
    private static void Offer(CustomSceneMinigame minigame, VolleyballMinigameConfig config) => minigame.gameSpecificConfigs.Add(config);

    private static CurrencyAsset Coins() => new CraftSoftCurrency { name = "CraftSoftCurrency" };

    private static VolleyballMinigameConfig Config(string name, VolleyBallMinigameGraphics graphics, float jump, float smash, float speed, float judgement)
    {
        var config = DataAsset.Create<VolleyballMinigameConfig>();
        config.Name = name;
        config.graphicsToSet = graphics;
        (config.enemyJumpForce, config.enemySmashForce, config.enemyMovementSpeed, config.enemyChanceToInterceptBall) = (jump, smash, speed, judgement);
        return config;
    }

    private static VolleyballMinigameLevel Level(string config, string name, string key, int prize, Reward? coins)
    {
        var level = DataAsset.Create<VolleyballMinigameLevel>();
        level.levelName = config;
        level.gameConfigName = config;
        level.courtNameTranslationsKey = key;
        level.courtNameDefault = name;
        if (coins != null) level.rewards.Add(new MinigameReward { reward = coins, amount = prize });
        return level;
    }

    private static VolleyBallMinigameGraphics Graphics()
    {
        var graphics = DataAsset.Create<VolleyBallMinigameGraphics>();
        graphics.decorationsTemplate = Resources.Load<GameObject>("Models/volley_court");
        graphics.netTemplate = Resources.Load<GameObject>("Models/volley_net");
        graphics.ballTemplate = Resources.Load<GameObject>("Models/volley_ball");
        // The animator sits on the model itself, where the moves find their parts.
        graphics.enemyTemplate = Templates.Build("Opponent model", root =>
        {
            if (Resources.Load<GameObject>("Models/volley_opponent") is not { } model) return;
            var look = EngineObject.Instantiate(model, root.Transform);
            look.AddComponent<Animator>().RuntimeAnimatorController = Resources.Load<AnimatorController>(BEACH_ANIMATOR);
        });
        return graphics;
    }

    /// Stands, runs, reaches up in the air and cheers a won match; for the player and the opponent alike.
    private static AnimatorController BeachAnimator()
    {
        var controller = new AnimatorController("volley_beach");
        var machine = controller.StateMachine;
        var idle = machine.AddState("Idle", Resources.Load<AnimationClip>(BlockyAvatarTemplate.MODEL_PATH + "/idle"));
        machine.DefaultState = idle;
        controller.AddParameter("Walking", AnimatorControllerParameterType.Bool);
        controller.AddParameter("Jumping", AnimatorControllerParameterType.Bool);
        controller.AddParameter(VolleyballMinigameManager.VICTORY, AnimatorControllerParameterType.Trigger);
        var walk = machine.AddState("Walk", Resources.Load<AnimationClip>(BlockyAvatarTemplate.MODEL_PATH + "/walk"));
        var jump = machine.AddState("Jump", Resources.Load<AnimationClip>("Models/volley_opponent/jump"));
        // Arms raised in a V ahead and behind, and a hop: a cheer that reads from the side the court is seen from.
        var cheer = machine.AddState("Victory", Resources.Load<AnimationClip>("Models/volley_opponent/cheer"));
        Link(idle, walk, "Walking", true);
        Link(walk, idle, "Walking", false);
        // Only from the ground, so a winner landing from the winning smash goes on cheering.
        foreach (var from in new[] { idle, walk }) Link(from, jump, "Jumping", true, 0.05f);
        Link(jump, idle, "Jumping", false);
        var won = machine.AddAnyStateTransition(cheer);
        won.Duration = 0.1f;
        won.CanTransitionToSelf = false;
        won.AddCondition(AnimatorConditionMode.If, 0f, VolleyballMinigameManager.VICTORY);
        return controller;
    }

    private static void Link(AnimatorState from, AnimatorState to, string flag, bool on, float duration = 0.1f)
    {
        var link = from.AddTransition(to, hasExitTime: false);
        link.Duration = duration;
        link.AddCondition(on ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot, 0f, flag);
    }
}
