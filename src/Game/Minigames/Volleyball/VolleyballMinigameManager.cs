/*
 * Runs one volleyball match from its setup to the return to the world. Init applies the config to
 * the opponent, the avatar and the court, while Start subscribes to floor hits and launches the
 * first serve. From then on a BallHitFloorEvent goes through AddScore, which either starts another
 * serve or lets Win or Lose end the match. gameEnded stops the scoring after a result, and left
 * lets only the first ExitGame through. The player's controller reaches the match through the
 * static instance, which Awake sets.
 */
using Common.Behaviours;
using Common.Managers;
using Common.Utils;
using Platform.Animation;
using Platform.Audio;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;
using States;
using UEM;

namespace Gameplay.Volleyball;

/// The match: serves, points, the first to the config's score wins; a win pays in the world and offers the next
/// match, a loss offers a retry.
public class VolleyballMinigameManager : AbstractMinigameManager
{
    public const string WIN_POPUP = Scenes.MinigamePrizePopupViews.WIN_POPUP;
    public const string LOSE_POPUP = "VolleyLosePopup";
    public const string VICTORY = "Victory";
    public const string REWARD_SOURCE = "volleyball.minigame.reward";
    public const string DOUBLED_SOURCE = "volleyball.minigame.reward.doubled";
    public const float EXIT_DELAY = 1.5f;
    public const float WALLS_Z = 10f;

    public static VolleyballMinigameManager? instance;

    public MobsManager? mobsManager;
    public VolleyBallUI? connector;
    public Camera? minigameCam;
    public AnimatorController? beachAnim;
    public int playerScore;
    public int enemyScore;
    /// <summary>
    /// The net's two edges on the X axis, worked out once in Awake; the player's controller stops
    /// running right at playerXLimit.
    /// </summary>
    public float playerXLimit;
    public float aiXLimit;
    public int pointsToWin = 3;
    public BoxCollider? net;
    public GameObject? player;
    public GameObject? enemy;
    public GameObject? ball;
    public Transform? playerStartPos;
    public Transform? enemyStartPos;
    public Transform? playerBallStartPos;
    public Transform? enemyBallStartPos;
    public List<GameObject> physicsObjectsToReplicate = [];
    public InvisibleWallsSpawner? invisibleWallsSpawner;
    public VolleyBallMinigameGraphicsChanger? graphicsChanger;
    /// <summary>
    /// Once true, AddScore, Win and Lose return at once, so a match ends with a single result.
    /// </summary>
    public bool gameEnded;
    public VolleyballMinigameConfig? volleyConfig;
    public string sceneName = "";
    public List<MinigameReward> rewards = [];
    public AudioSource? audioSource;
    public AudioClip? whistle;
    public AudioClip? win;
    public AudioClip? lose;

    // The result's way out, waiting for its delay; a leave asked for earlier takes it, so the prize is never lost.
    private Action? resultExit;
    private bool left;

    /// <summary>
    /// Looked up on each read and null when the object or its script is missing, so callers must
    /// allow for null.
    /// </summary>
    public VolleyballEnemy? Enemy => enemy != null ? enemy.GetComponent<VolleyballEnemy>() : null;

    public VolleyballPlayerController? Player => player != null ? player.GetComponent<VolleyballPlayerController>() : null;

    protected override void Awake()
    {
        instance = this;
        if (net == null) return;
        var bounds = net.Bounds;
        var x = net.Transform.Position.X;
        // Half the net's width to either side of its centre: a net at X 0 with centre 0 and width
        // 1 gives -0.5 for the player and 0.5 for the opponent.
        playerXLimit = x + bounds.Center.X - bounds.Size.X / 2f;
        aiXLimit = x + bounds.Center.X + bounds.Size.X / 2f;
    }

    protected override void Start()
    {
        gameEnded = false;
        if (invisibleWallsSpawner != null)
        {
            foreach (var wall in invisibleWallsSpawner.SpawnInvisibleWalls(WALLS_Z))
            {
                physicsObjectsToReplicate.Add(wall);
                GameObject.Scene?.Add(wall);
            }
        }
        // Subscribed before the first serve, so that the ball's first landing already counts.
        RegisterForEvents();
        connector?.ShowScores(playerScore, enemyScore);
        ResetBallAndPlayers(true);
    }

    protected override void OnDestroy()
    {
        UnregisterFromEvents();
        // Cleared only by its current holder, so a manager destroyed late cannot wipe the
        // reference to a newer one.
        if (instance == this) instance = null;
    }

    public override void ProcessParameter(MinigameStartParameter parameter)
    {
        base.ProcessParameter(parameter);
        sceneName = (minigame as CustomSceneMinigame)?.sceneToLoad ?? "";
        // A config that is missing or of another kind stops here with the level's name, rather
        // than leaving a match without its settings.
        volleyConfig = gameConfig as VolleyballMinigameConfig
            ?? throw new InvalidOperationException($"The volleyball level names \"{parameter.gameConfig}\", which is no volleyball config.");
        rewards = parameter.rewards;
        // The chosen ball goes in only when the manager, the court's graphics and a current ball
        // all exist; otherwise the config's graphics stay as they are.
        if (Manager.GetIfPresent<VolleyballManager>() is { } volleyball && volleyConfig.graphicsToSet is { } graphics
            && volleyball.GetCurrentBall() is { } chosen)
        {
            // A copy, so the court's own asset keeps its ball for the next match.
            var dressed = Instantiate(graphics);
            dressed.ballTemplate = chosen.ballTemplate;
            volleyConfig.graphicsToSet = dressed;
        }
    }

    public override void Init(MinigameStartParameter parameter)
    {
        mobsManager = Manager.GetIfPresent<MobsManager>();
        if (mobsManager != null) mobsManager.GameObject.SetActive(false);
        playerScore = enemyScore = 0;
        base.Init(parameter);
        // Without a config the scores are reset but the opponent, the avatar, the exit button and
        // the court are left untouched.
        if (volleyConfig == null) return;
        if (Enemy is { } opponent)
        {
            opponent.jumpForce = volleyConfig.enemyJumpForce;
            opponent.smashForce = volleyConfig.enemySmashForce;
            opponent.movementSpeed = volleyConfig.enemyMovementSpeed;
            opponent.interceptBallChance = volleyConfig.enemyChanceToInterceptBall;
        }
        pointsToWin = volleyConfig.scoreToWin;
        // The config's fixed model wins over the manager's playerGraphics; with neither, the
        // character gets no avatar and the rest still runs.
        var avatar = volleyConfig.playerGraphics != null ? volleyConfig.playerGraphics : Manager.GetIfPresent<VolleyballManager>()?.playerGraphics;
        if (player != null && avatar != null)
        {
            // The avatar itself is moved under the player, not a copy, and turned to face along
            // the player's right. Parenting comes before the animator lookups below, because
            // Player.Animator searches the player's children.
            avatar.Transform.SetParent(player.Transform, false);
            avatar.Transform.Rotation = Quaternion.LookRotation(player.Transform.Right, player.Transform.Up);
            avatar.Transform.LocalPosition = new Vector3(0.5f, 0f, 0f);
            avatar.SetActive(true);
        }
        if (player != null) player.Transform.LocalScale = new Vector3(1.5f);
        if (enemy != null) enemy.Transform.LocalScale = new Vector3(1.5f);
        // The avatar walks by code in the world and may come without an animator of its own.
        if (avatar != null && Player?.Animator == null) avatar.AddComponent<Animator>();
        // Player.Animator does not remember a failed search, so it looks again here and can find
        // an animator added just above.
        if (Player?.Animator is { } animator && beachAnim != null) animator.RuntimeAnimatorController = beachAnim;
        connector?.exitButton?.OnClick.AddListener(() => ExitGame(null));
        graphicsChanger?.SetGraphics(volleyConfig.graphicsToSet);
    }

    public void RegisterForEvents() => VolleyEvents.Listen<BallHitFloorEvent>(OnBallHitFloor);

    public void UnregisterFromEvents() => VolleyEvents.Forget<BallHitFloorEvent>(OnBallHitFloor);

    private void OnBallHitFloor(EventContext context)
    {
        // The point goes to the side opposite the landing: a ball on the player's field scores for
        // the opponent.
        if (context.EventObject is BallHitFloorEvent hit) AddScore(!hit.playerField);
    }

    /// <summary>
    /// Characters return to their marks at once, but the ball is moved a frame later by the Serve
    /// routine, which also announces the restart.
    /// </summary>
    public void ResetBallAndPlayers(bool playerServe)
    {
        if (player != null && playerStartPos != null) player.Transform.Position = playerStartPos.Position;
        if (enemy != null && enemyStartPos != null) enemy.Transform.Position = enemyStartPos.Position;
        if (whistle != null) audioSource?.PlayOneShot(whistle);
        StartRoutine(Serve(playerServe));
    }

    private IEnumerator Serve(bool playerServe)
    {
        var trails = ball != null ? ball.GetComponentsInChildren<TrailRenderer>(true) : [];
        // Trails stop before the ball jumps to its mark and resume a frame after, so the jump
        // draws no streak across the court.
        foreach (var trail in trails) trail.Emitting = false;
        if (!playerServe && Enemy is { } waiting)
        {
            // Only when the opponent serves does it get a fresh random wait, between 1.5 and 2.5
            // seconds.
            waiting.timeLeftToMove = GlobalRandom.Range(1.5f, 2.5f);
            waiting.ResetOffset();
        }
        yield return new WaitForEndOfFrame();
        var mark = playerServe ? playerBallStartPos : enemyBallStartPos;
        if (ball != null && mark != null)
        {
            ball.Transform.Position = mark.Position;
            // Still from here on: a bounce's speed would carry it off the mark in the frames before the serve, out of reach on slow ones.
            ball.GetComponent<VolleyBall>()?.FreezePosition();
        }
        Enemy?.ResetOffset();
        yield return new WaitForEndOfFrame();
        Enemy?.ResetOffset();
        foreach (var trail in trails) trail.Emitting = true;
        yield return new WaitForEndOfFrame();
        // Raised last, once the ball has been on its mark for two frame ends, so listeners start
        // from a settled court.
        VolleyEvents.Raise(new VolleyBallGameRestartedEvent(playerServe), this);
    }

    /// <summary>
    /// The scorer serves next. With pointsToWin at 3, a player going from 2 to 3 makes
    /// CheckWinConditions call Win, which sets gameEnded, so no further serve starts; going from 1
    /// to 2 serves again. The parameter hides the player field: here it only says who scored.
    /// </summary>
    public void AddScore(bool player)
    {
        if (gameEnded) return;
        connector?.BumpScore(player);
        if (player) playerScore++;
        else enemyScore++;
        connector?.ShowScores(playerScore, enemyScore);
        CheckWinConditions();
        if (!gameEnded) ResetBallAndPlayers(player);
    }

    public void CheckWinConditions()
    {
        // Both checks may run in one call; should both scores qualify, Win comes first and its
        // gameEnded makes Lose return.
        if (playerScore >= pointsToWin) Win();
        if (enemyScore >= pointsToWin) Lose();
    }

    public void Win()
    {
        if (gameEnded) return;
        Log.Info("Volleyball match won");
        gameEnded = true;
        if (win != null) audioSource?.PlayOneShot(win);
        // The prize is picked now and captured by the exit action, which runs only on the way back
        // to the world.
        var prize = CurrencyPrize();
        Player?.Animator?.SetTrigger(VICTORY);
        LeaveAfterResult(() => OnWonInWorld(prize));
    }

    public void Lose()
    {
        if (gameEnded) return;
        Log.Info("Volleyball match lost");
        gameEnded = true;
        Enemy?.Animator?.SetTrigger(VICTORY);
        if (lose != null) audioSource?.PlayOneShot(lose);
        var prize = CurrencyPrize();
        LeaveAfterResult(() => OnLostInWorld(prize));
    }

    private void LeaveAfterResult(Action onExit)
    {
        // Stored before the delay starts, so an Escape pressed while the result plays can still
        // find the action in ExitGame.
        resultExit = onExit;
        this.Invoke(() => ExitGame(onExit), EXIT_DELAY, false);
    }

    /// <summary>
    /// The first currency reward in list order, or null when there is none; the popups depend on
    /// it, the payout does not.
    /// </summary>
    private MinigameReward? CurrencyPrize() => rewards.FirstOrDefault(entry => entry.reward is CurrencyReward);

    /// Leaves at most once; after a result, a leave asked for sooner still carries the result's pay and popup.
    public override void ExitGame(Action? onExit)
    {
        // The delayed exit and an earlier Escape can both arrive here; the first one leaves and
        // the second does nothing.
        if (left) return;
        left = true;
        // Escape and the exit button pass null. Before a result resultExit is null too, so leaving
        // early carries no pay or popup.
        onExit ??= resultExit;
        playerScore = enemyScore = 0;
        VolleyEvents.Raise(new VolleyMinigameEndedEvent(), this);
        // Floor hits stop counting from here on, without waiting for OnDestroy, which unsubscribes
        // again.
        UnregisterFromEvents();
        ReturnToWorld(sceneName, onExit);
    }

    private void OnWonInWorld(MinigameReward? prize)
    {
        // Every reward is claimed, whatever its kind, before the popup is considered; a win
        // without a currency reward pays silently.
        foreach (var entry in rewards) entry.reward?.ClaimReward(REWARD_SOURCE, entry.amount);
        if (prize?.reward is not CurrencyReward coins) return;
        var amount = prize.amount;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = WIN_POPUP,
            configPopup = popup => VolleyResultPopups.ConfigureWin(popup, coins, amount),
        });
    }

    private static void OnLostInWorld(MinigameReward? prize)
    {
        // Nothing is claimed on a loss. The prize only decides whether the popup opens, so a match
        // without a currency reward ends without one.
        if (prize == null) return;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = LOSE_POPUP,
            configPopup = VolleyResultPopups.ConfigureLose,
        });
    }

    protected override void Update()
    {
        ScaleArrows();
        if (Input.GetKeyDown(KeyCode.Escape)) ExitGame(null);
        if (IsDeveloper)
        {
            // Shortcuts to either end for trying the popups.
            if (Input.GetKeyDown(KeyCode.KeypadEnter)) Win();
            if (Input.GetKeyDown(KeyCode.Keypad0)) Lose();
        }
        // The ball's world position becomes a viewport position in the match camera, refreshed
        // each frame for the indicator.
        if (minigameCam != null && ball != null) connector?.SetBallindicator(minigameCam.WorldToViewportPoint(ball.Transform.Position));
    }

    /// <summary>
    /// The instance check must come first, since get is read as non-null after it.
    /// </summary>
    private static bool IsDeveloper => DeveloperModeBehaviour.isInstance && DeveloperModeBehaviour.get!.isDeveloper;

    public void ScaleArrows()
    {
        // A missing stick counts as 0, which keeps both arrows at normal size; -0.4 enlarges only
        // the left one to 1.1.
        var push = connector?.movementArrows?.Value?.Value.X ?? 0f;
        Scale(connector?.leftArrow, push < 0f ? 1.1f : 1f);
        Scale(connector?.rightArrow, push > 0f ? 1.1f : 1f);
    }

    private static void Scale(GameObject? arrow, float scale)
    {
        if (arrow != null) arrow.Transform.LocalScale = new Vector3(scale);
    }
}
