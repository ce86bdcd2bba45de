/*
 * Puts four simulated services to work and shows what comes back from each. Start attaches the
 * notification handlers before scheduling, submits the scores before asking for the rows, and
 * sends one request to the loopback server this driver owns. The callbacks leave their results in
 * text fields, which OnGui draws on later frames, while Update moves the bar and polls the
 * request. A checkpoint is reached when a result has come back, not when it was asked for.
 */
using Platform.Input;
using Platform.Notifications;
using Platform.Social;
using Platform.UI;
using Platform.Web;

namespace App.Demos;

/// <summary>Drives the devices demo: tilts the simulated accelerometer (by itself, or by ←/→), schedules a notification
/// and shows it as a banner, submits a score and shows the player's row, and sends a request with headers to a loopback
/// server.</summary>
internal sealed class DevicesDemoDriver : Behaviour, IGuiHandler, IDisposable
{
    private const float TiltLimit = 0.3f;
    private const float TiltSpeed = 3f;

    public Transform? bar;
    private readonly DevicesDemoEchoServer server = new();
    private float tilt;
    private string banner = "";
    /// <summary>
    /// Set together with the banner text; the Open button is drawn only while there is a banner, so
    /// it hands back the id of a delivered notification.
    /// </summary>
    private int bannerId = -1;
    private string opened = "";
    private string row = "";
    private WebRequest? echo;

    // The panel is drawn by the interface's systems, which no canvas here would start.
    protected override void Awake() => UiSystem.EnsureInstalled();

    protected override void Start()
    {
        LocalNotifications.RegisterChannel(new NotificationChannel("game_channel0", "Default Game Channel", "Generic notifications"));
        // Both handlers are attached before the notification is scheduled, so its delivery finds
        // them in place.
        LocalNotifications.Delivered += n =>
        {
            banner = n.Title + ": " + n.Body;
            bannerId = n.Id;
            DemoCheckpoints.Reach("notification delivered");
        };
        LocalNotifications.Opened += n => opened = "Opened from notification " + n.Id;
        LocalNotifications.Schedule(new Notification
        {
            Title = "Daily chest",
            Body = "Your chest is ready to open",
            Group = "game_channel0",
            DeliveryTime = WallClock.Now.AddSeconds(2),
        });

        GamesService.SignIn();
        GamesService.PlayerName = "Builder";
        GamesService.SubmitScore("demo.waves", 50);
        GamesService.SubmitScore("demo.waves", 30);
        // The checkpoint wants exactly one row: the scores 50 and 30 have to come back as a single
        // entry for the player.
        GamesService.LoadScores("demo.waves", LeaderboardScope.Global, 1, 10, rows =>
        {
            row = rows.Count == 0 ? "no rows" : $"#{rows[0].Rank}  {rows[0].PlayerName}  {rows[0].Value}";
            if (rows.Count == 1) DemoCheckpoints.Reach("leaderboard row");
        });

        echo = WebRequest.PostBytes(server.BaseUrl + "echo", [1, 2, 3, 4], "application/octet-stream", 4096,
            new Dictionary<string, string> { ["X-Device-Type"] = "Desktop", ["X-Demo"] = "devices" });
        _ = echo.Send();
    }

    // Holding ←/→ tilts towards ∓0.3 g at 3 g per second; left alone it sways.
    protected override void Update()
    {
        var held = (Platform.Input.Input.GetKey(KeyCode.RightArrow) ? 1 : 0) - (Platform.Input.Input.GetKey(KeyCode.LeftArrow) ? 1 : 0);
        // Neither key, or both at once, gives 0 and lets the bar sway, one full swing taking about
        // 4.2 seconds (2π / 1.5).
        var goal = held != 0 ? held * TiltLimit : TiltLimit * MathF.Sin(Time.Elapsed * 1.5f);
        tilt = MoveTowards(tilt, goal, TiltSpeed * Time.DeltaTime);
        Platform.Input.Input.SimulateAcceleration(new Vector3(tilt, 0f, -1f));
        // Read back through the input rather than taken from the tilt field, so the bar shows what
        // a game would receive: 0.3 turns it by -27 degrees.
        var x = Platform.Input.Input.Acceleration.X;
        // Tilted left (x below 0), the left end goes down.
        if (bar != null) bar.Rotation = Quaternion.Euler(0f, 0f, -x * 90f);
        if (MathF.Abs(x) > 0.1f) DemoCheckpoints.Reach("bar tilted");
        if (echo is { IsDone: true, Error: null }) DemoCheckpoints.Reach("headers echoed");
    }

    /// <summary>
    /// Lands on the target once it is within one step, so the bar doesn't overshoot and jitter:
    /// 0.28 towards 0.3 with a step of 0.05 gives 0.3.
    /// </summary>
    private static float MoveTowards(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public void OnGui()
    {
        Gui.Box(new Rect(20, 20, 420, 290), "Devices");
        Gui.Label(new Rect(36, 50, 400, 24), $"Accelerometer x: {Platform.Input.Input.Acceleration.X:+0.00;-0.00;0.00} g  (Left/Right arrows tilt)");
        Gui.Label(new Rect(36, 80, 400, 24), "Leaderboard demo.waves: " + row);
        Gui.Label(new Rect(36, 110, 400, 24), "Echoed by the loopback server:");
        // A failed request shows its error in place of the echoed text.
        Gui.Label(new Rect(52, 134, 380, 80), echo is null ? "" : echo.IsDone ? echo.Error ?? echo.Text : "waiting...");
        Gui.Label(new Rect(36, 230, 400, 24), LocalNotifications.Pending.Count + " notification(s) pending" + (opened.Length > 0 ? "  ·  " + opened : ""));
        if (banner.Length == 0) return;
        Gui.Box(new Rect(460, 20, 480, 70), "");
        Gui.Label(new Rect(476, 30, 440, 24), banner);
        if (Gui.Button(new Rect(476, 56, 120, 26), "Open")) LocalNotifications.ReportClicked(bannerId);
    }

    protected override void OnDestroy() => Dispose();

    public void Dispose() => server.Dispose();
}
