using System.Text.Json;
using Common.GameUI;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Mathematics;

namespace Gameplay;

/// The delivery run: in the delivery vehicle a marker and the GPS lead to one point after another, each delivery
/// paying coins at once, and after a trunk's worth back to the depot. Out of the vehicle a countdown ends the run
/// unless the player gets back in. Passive income waits until the run is over.
public partial class DeliveryManManager : Manager
{
    public const string MARKER_TAG = "DeliverMarker";
    public const string ResourceFolder = "GPS/DeliveryPoints/DP-";
    public const string MoneySource = "delivery mini game";

    public List<Vector3> points = [];
    public GameObject? markerTemplate;
    public GameObject? marker;
    public Vector3 mainPoint;
    public Vector3 pointToGo;
    public int visitedPoints;
    public int deliversInTrunk = 10;
    public int moneyPerDelivery = 25;
    public int maxTip = 10;
    public int moneyMade;
    public float exitingTimer;
    public float timeToEndGame = 60f;

    /// Loads left, loads delivered, money made; after every point reached.
    public event Action<int, int, int> onValuesChange = (_, _, _) => { };

    public static bool InGame { get; set; }

    /// Out of the vehicle, the countdown running.
    public static bool IsExiting { get; set; }

    public override void Init()
    {
        InGame = false;
        IsExiting = false;
        if (markerTemplate != null)
        {
            marker = Instantiate(markerTemplate);
            marker.SetActive(false);
        }
        Load();
    }

    /// The points of this edition's file; a missing or unreadable one leaves them as they were.
    public void Load() => Load(Resources.Load<TextAsset>(ResourceFolder + GPSManager.Edition)?.Text);

    public void Load(string? text)
    {
        if (text == null) return;
        try
        {
            var info = JsonSerializer.Deserialize<SaveInfo>(text);
            if (info?.points == null || info.mainPoint == null) return;
            points = [.. info.points.Select(p => p.ToVector())];
            mainPoint = info.mainPoint.ToVector();
        }
        catch (JsonException e)
        {
            Log.Warning("Delivery points unreadable: " + e.Message);
        }
    }

    /// Under two points there is nowhere to go: the run cannot start.
    public bool CanRun => points.Count >= 2;

    public void EnterGame()
    {
        if (!CanRun)
        {
            Log.Warning("Delivery run needs at least two delivery points.");
            return;
        }
        Get<StatsManager>()?.MinigameStarted(StatsManager.MinigameType.DELIVERY);
        Get<ImageTutorialManager>()?.ShowTutorial(Scenes.TutorialContent.DELIVERY);
        if (!InGame)
        {
            SetPointToReach(RandomNextPoint());
            moneyMade = 0;
        }
        visitedPoints = 0;
        InGame = true;
        IsExiting = false;
        marker?.SetActive(true);
        if (Get<IncomeManager>() is { } income) income.onHold = true;
    }

    public void ExitingGame()
    {
        if (!InGame) return;
        IsExiting = true;
        exitingTimer = timeToEndGame;
    }

    protected override void Update()
    {
        if (!IsExiting) return;
        if (exitingTimer > 0) exitingTimer -= Time.DeltaTime;
        else EndMinigame();
    }

    public void EndMinigame()
    {
        Get<StatsManager>()?.MinigameFinished(StatsManager.MinigameType.DELIVERY, true);
        InGame = false;
        IsExiting = false;
        marker?.SetActive(false);
        Get<GPSManager>()?.StopGPS();
        if (Get<IncomeManager>() is { } income)
        {
            income.onHold = false;
            income.WithdrawWaiting();
        }
    }

    /// A point reached: a delivery pays, the depot refills the trunk; then on to the next.
    public void CheckPointReached()
    {
        if (!InGame) return;
        var v = visitedPoints;
        var t = deliversInTrunk;
        if (v % t != t - 1) Pay(moneyPerDelivery + (maxTip > 1 ? GlobalRandom.Range(0, maxTip) : 0));
        visitedPoints = v + 1;
        SetPointToReach((v + 1) % t == t - 1 ? mainPoint : RandomNextPoint());
        var (left, delivered) = Counts();
        onValuesChange(left, delivered, moneyMade);
    }

    public void SetPointToReach(Vector3 point)
    {
        pointToGo = point;
        Get<GPSManager>()?.StartGPS(point);
        if (marker != null) marker.Transform.Position = point;
    }

    public void AskForRefresh(Action<int, int, int> handler)
    {
        var (left, delivered) = Counts();
        handler(left, delivered, moneyMade);
    }

    public int GetTimeToEndMission() => (int)MathF.Ceiling(MathF.Max(0, exitingTimer));

    /// Loads still in the trunk and points delivered to, depot visits left out.
    public (int Left, int Delivered) Counts() =>
        (deliversInTrunk - 1 - visitedPoints % deliversInTrunk, visitedPoints - visitedPoints / deliversInTrunk);

    private Vector3 RandomNextPoint() => Misc.Random(points.Where(p => p != pointToGo));

    private void Pay(int reward)
    {
        moneyMade += reward;
        if (Get<AbstractSoftCurrencyManager>() is not { } coins) return;
        Get<StatsManager>()?.CurrencyReceived("Soft", coins.GetCurrencyAmount(), reward, MoneySource);
        coins.OnCurrencyAmountChange(reward);
    }
}
