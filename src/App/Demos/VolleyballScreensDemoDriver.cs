/*
 * Plays a fixed script of steps that Awake queues once and Update works through one at a time. A
 * step is a readiness test, an optional checkpoint name and an action. Once the test has held for
 * a while the screen is pictured, and a little later the action presses a button. That press
 * usually brings up what the next step's test waits for, so the order in Awake is the route
 * through the menus. The index, timer and picture frame belong to the current step and are reset
 * together after its action.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Gameplay.Volleyball;
using Platform.UI;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Goes through the volleyball menus as a player does, on the real clock: each step waits for its screen,
/// looks a moment (the picture), then presses what a player would.</summary>
public sealed class VolleyballScreensDemoDriver : Behaviour
{
    private const float Look = 1.2f;
    /// <summary>
    /// Counted on top of Look, so a press comes 1.7 seconds after the screen became ready at the
    /// earliest.
    /// </summary>
    private const float Press = 0.5f;

    public static readonly string[] Checkpoints =
        ["challenge list shown", "store tutorial shown", "ball store shown", "ball bought", "stats shown", "level bought", "clothes shown", "shirt put on", "back on the list"];

    /// <summary>
    /// Ready is polled each frame on whatever screen is up, so it must cope with nulls. Act runs
    /// only in a frame where Ready has just returned true, which is why the actions cast Top
    /// without testing it again.
    /// </summary>
    private readonly List<(Func<bool> Ready, string? Checkpoint, Action Act)> script = [];
    private int at;
    /// <summary>
    /// NaN while the current step's test does not hold.
    /// </summary>
    private float since = float.NaN;
    private int picturedAt = -1;

    private static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    private static State? Top => Machine?.currentState;

    private static VolleyballManager? Volleyball => Manager.GetIfPresent<VolleyballManager>();

    protected override void Awake()
    {
        Step(() => Top is GameplayState && Volleyball != null && GameObject.FindFirstObjectByType<VolleyballCourtSpawner>()?.sign != null && PlayerMovement.instance != null, null, WalkToTheSign);
        Step(() => Rows().Count == 5, "challenge list shown", () => Rows()[0].bottomButton!.OnClick.Invoke());
        Tutorial("store tutorial shown");
        // The coins are added in the same action, ahead of the buy press that spends them. Single
        // throws unless exactly one entry has that ball name.
        Step(() => Store() is { } store && Entries(store).Count == 3, "ball store shown", () =>
        {
            Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(1000);
            Entries(Store()!).Single(e => e.ballWrapper!.Name == "volley_ball_fire").buyButton!.OnClick.Invoke();
        });
        Step(() => Volleyball?.ballSelectedName == "volley_ball_fire", "ball bought", () => Store()!.connector!.closeButton!.OnClick.Invoke());
        Step(() => Rows().Count == 5, null, () => List()!.connector!.statsButton!.OnClick.Invoke());
        Tutorial(null);
        Step(() => Top is VolleyballPlayerStatsState, "stats shown", () => ((VolleyballPlayerStatsState)Top!).connectorScript!.upgradeButton!.OnClick.Invoke());
        // Only index 1 lets the script go on, so the run relies on the stats starting below that
        // level.
        Step(() => Volleyball?.CurrentStatsIndex == 1, "level bought", () => ((VolleyballPlayerStatsState)Top!).connector!.closeButton!.OnClick.Invoke());
        Step(() => Rows().Count == 5, null, () => List()!.connector!.clothesButton!.OnClick.Invoke());
        Tutorial(null);
        Step(() => Shirt() != null, "clothes shown", () => Shirt()!.button!.OnClick.Invoke());
        // The 3 is the skin id that Shirt() searches for; change both together.
        Step(() => PlayerGraphic.controlledPlayerInstance?.GetOldPlayerGraphicController()?.GetCurrentCloth(BodyPart.Body) == 3, "shirt put on",
            () => ((VolleyballClothesState)Top!).connector!.closeButton!.OnClick.Invoke());
        Step(() => Rows().Count == 5, "back on the list", () => { });
    }

    private void Step(Func<bool> ready, string? checkpoint, Action act) => script.Add((ready, checkpoint, act));

    // Both pages of a screen's first-visit tutorial, read and closed.
    private void Tutorial(string? checkpoint)
    {
        // The test cannot tell the pages apart, so two equal steps press OK twice. With a single
        // page the second step would keep waiting.
        Step(TutorialShown, checkpoint, PressOk);
        Step(TutorialShown, null, PressOk);
    }

    private static bool TutorialShown() => Top is UniversalPopupState popup && popup.GetPopup()?.GetActionButton("OkButton") != null;

    private static void PressOk() => ((UniversalPopupState)Top!).GetPopup()!.GetActionButton("OkButton")!.OnClick.Invoke();

    protected override void Update()
    {
        if (at >= script.Count) return;
        var (ready, checkpoint, act) = script[at];
        if (!ready())
        {
            // A screen that goes away restarts the look, but picturedAt is kept, so the checkpoint
            // is not reached twice.
            since = float.NaN;
            return;
        }
        if (float.IsNaN(since)) since = Time.UnscaledElapsed;
        var looked = Time.UnscaledElapsed - since;
        if (looked < Look) return;
        // With the test true from 10.0 s, the picture is taken in the first frame from 11.2 s and
        // the press can follow from 11.7 s.
        if (picturedAt < 0)
        {
            picturedAt = Time.FrameCount;
            if (checkpoint != null) DemoCheckpoints.Reach(checkpoint);
            if (checkpoint != null) DemoPicture.Take();
            return;
        }
        // The checkpoint's settled picture comes a few frames on: on a slow machine the press's half second is over
        // sooner, and the picture would show the next screen still loading.
        if (looked < Look + Press || Time.FrameCount <= picturedAt + DemoPicture.Settle) return;
        act();
        (at, since, picturedAt) = (at + 1, float.NaN, -1);
    }

    // Onto the sign's pad, where its trigger opens the list.
    private static void WalkToTheSign()
    {
        var sign = GameObject.FindFirstObjectByType<VolleyballCourtSpawner>()!.sign!;
        PlayerMovement.instance!.Transform.Position = sign.Transform.Position + new Vector3(0f, 0.5f, 0f);
    }

    private static VolleyballChallengesState? List() => Top as VolleyballChallengesState;

    private static List<VolleyBallChallengeUIItem> Rows() =>
        List()?.connector?.challengesSpawnPoint is { } rows ? [.. rows.GetComponentsInChildren<VolleyBallChallengeUIItem>()] : [];

    private static VolleyballStoreState? Store() => Top as VolleyballStoreState;

    private static List<VolleyballSelectableItem> Entries(VolleyballStoreState store) => [.. store.connector!.GetComponentsInChildren<VolleyballSelectableItem>(true)];

    /// <summary>
    /// Only the visible holders are searched, and a missing link anywhere gives null, which keeps
    /// the step waiting.
    /// </summary>
    private static ClothListItemConnector? Shirt() =>
        (Top as VolleyballClothesState)?.connectorScript?.clothesFragment?.bodies?.VisibleHolders.Select(h => h.itemConnector).OfType<ClothListItemConnector>().FirstOrDefault(c => c.skin?.id == 3);
}
