using Tessaly;
using Platform.Storage;
using System.Text.Json;
using Common.Managers;
using Gameplay.Volleyball;
using UEM;

namespace Gameplay;

/// The world's side of volleyball: the ladder of challenges and the current one, the stat levels bought with
/// currency, the balls and the chosen one; starts the matches.
public class VolleyballManager : Manager, IVolleyball
{
    public const string CHALLENGE_KEY = "volleyball.current.challenge";
    public const string STATS_KEY = "volleyball.current.stats";
    public const string BALL_KEY = "volley.ball.selected.name";

    public bool keepPositionAfterMinigame = true;
    public List<VolleyballStatsPriceWrapper> progresssion = [];
    public VolleyChallengesList ChallengesList = new([]);
    public CustomSceneMinigame? volleyGame;
    public VolleyballMinigameLevel? volleyGameTestLevel;
    public GameObject? playerGraphics;
    public List<VolleyballMinigameLevel> challenges = [];

    private List<ItemConfig.Item>? balls;

    public override void Init()
    {
        AreaService<IVolleyball>.Current = this;
        UniversalEventsMagistral.Instance.RegisterForEvent<ModelDownloadedEvent>(OnModelDownloaded,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        ChallengesList = new VolleyChallengesList(challenges);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(AreaService<IVolleyball>.Current, this)) AreaService<IVolleyball>.Current = null;
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<ModelDownloadedEvent>(OnModelDownloaded);
    }

    private void OnModelDownloaded(EventContext context) =>
        ReadLadder(Get<ModelManager>()?.GetModule<ProgressModule>()?.GetVolleyballStatsJson() ?? "");

    /// The remote ladder replaces the scene's whole; text that is empty, unreadable or holds a level without its
    /// values leaves the ladder as it was.
    public void ReadLadder(string json)
    {
        if (string.IsNullOrEmpty(json)) return;
        List<VolleyballStatsPriceWrapperSerialized>? stored;
        try
        {
            stored = JsonSerializer.Deserialize<List<VolleyballStatsPriceWrapperSerialized>>(json);
        }
        catch (JsonException e)
        {
            Log.Error($"The volleyball stat levels could not be read: {e.Message}");
            return;
        }
        if (stored == null || stored.Count == 0 || stored.Any(level => level?.stats == null)) return;
        var shop = GetIfPresent<ShopManager>();
        progresssion = [.. stored.Select(level => new VolleyballStatsPriceWrapper(level, name => shop?.GetCurrency(name)))];
    }

    public int CurrentChallengeIndex
    {
        get => Prefs.GetInt(CHALLENGE_KEY, 0);
        set
        {
            Prefs.SetInt(CHALLENGE_KEY, Math.Min(value, ChallengesList.Count - 1));
            Prefs.Save();
        }
    }

    public int CurrentStatsIndex
    {
        get => Prefs.GetInt(STATS_KEY, 0);
        set
        {
            Prefs.SetInt(STATS_KEY, value);
            Prefs.Save();
        }
    }

    // A ladder grown shorter than the level reached plays its last level; the stored level stays for a longer one.
    private int StatsLevel => Math.Clamp(CurrentStatsIndex, 0, Math.Max(0, progresssion.Count - 1));

    public VolleyballPlayerStats? CurrentStats => progresssion.Count == 0 ? null : progresssion[StatsLevel].stats;

    public VolleyballStatsPriceWrapper? NextUpgrade => StatsLevel + 1 > progresssion.Count - 1 ? null : progresssion[StatsLevel + 1];

    public VolleyballPlayerStats? MaxPossibleStats => progresssion.Count == 0 ? null : progresssion[^1].stats;

    public VolleyballPlayerStats? MinPossibleStats => progresssion.Count == 0 ? null : progresssion[0].stats;

    public void UpgradeCharacter() => CurrentStatsIndex = StatsLevel + 1;

    public List<ItemConfig.Item> AllBalls => balls ??= [.. GetIfPresent<ItemConfig>()?.items.Where(item => item.item is VolleyballItemWrapper) ?? []];

    public string ballSelectedName
    {
        get => Prefs.GetString(BALL_KEY, "");
        set
        {
            Prefs.SetString(BALL_KEY, value);
            Prefs.Save();
        }
    }

    private IEnumerable<VolleyballItemWrapper> Balls => AllBalls.Select(item => item.item).OfType<VolleyballItemWrapper>();

    /// The chosen ball; on a fresh install, or when the chosen one left the catalogue, the first bought one is
    /// chosen; none at all leaves the court's own ball.
    public VolleyballItemWrapper? GetCurrentBall()
    {
        var selected = ballSelectedName;
        if (string.IsNullOrEmpty(selected) || !Balls.Any(ball => ball.Name == selected))
        {
            if (Balls.FirstOrDefault(ball => ball.Bought) is { } bought) SelectBall(bought);
            else Log.Error("No balls in item config");
        }
        selected = ballSelectedName;
        return Balls.FirstOrDefault(ball => ball.Name == selected);
    }

    public void SelectBall(VolleyballItemWrapper ball)
    {
        ArgumentNullException.ThrowIfNull(ball);
        ballSelectedName = ball.Name;
        ball.Bought = true;
        UniversalEventsMagistral.Instance.RaiseEvent(new VolleyballSelectedEvent(ball), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    public void StartMinigame(VolleyballMinigameLevel? level)
    {
        if (level == null || volleyGame == null) return;
        if (playerGraphics != null) Destroy(playerGraphics);
        if (PlayerMovement.instance is { } walker)
        {
            if (walker.IsMounted()) walker.Unmount();
            if (!keepPositionAfterMinigame) walker.Transform.Position -= Vector3.UnitZ * 4f;
        }
        playerGraphics = AvatarCopy();
        level.parameter.minigame = volleyGame;
        level.parameter.gameConfig = level.gameConfigName;
        level.parameter.rewards = level.rewards;
        volleyGame.Play(level.parameter);
    }

    // The avatar's own model: other things hang under the player's graphic too (the hidden board comes first).
    private static GameObject? AvatarCopy()
    {
        if (PlayerGraphic.controlledPlayerInstance is not { } graphic) return null;
        var model = graphic.mainBody ?? (graphic.Transform.ChildCount > 0 ? graphic.Transform.GetChild(0).GameObject : null);
        if (model == null) return null;
        var copy = Instantiate(model);
        DontDestroyOnLoad(copy);
        return copy;
    }

    /// The match of the current challenge: the next one after a win, the same one after a loss.
    public void StartCurrentChallenge()
    {
        if (ChallengesList.Count > 0) StartMinigame(ChallengesList[CurrentChallengeIndex].minigameLevel);
    }

    public void StartVolley() => StartMinigame(volleyGameTestLevel);

    public void ShowStore() => Get<StateMachineManager>()?.PushState<VolleyballStoreState>();

    public void ShowPlayerStats() => Get<StateMachineManager>()?.PushState<VolleyballPlayerStatsState>();

    public void ShowClothes() => Get<StateMachineManager>()?.PushState<VolleyballClothesState>();
}
