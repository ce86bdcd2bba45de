using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Gameplay.Volleyball;
using Platform.Physics;
using States;
using Tessaly;
using UEM;

namespace App.Demos;

/// <summary>Plays volleyball from the world as a player does: onto the court's sign, the first court's PLAY, the
/// store's tutorial read and its PLAY pressed; in the match the stick brings the character just short of the ball and
/// the jump button is held when the ball comes down to it; back in the world a loss is played again, the win popup is
/// read once the ground under it is built, and the win's next match is played. Each screen is looked at a moment on
/// the real clock.</summary>
public sealed class VolleyballDemoDriver : Behaviour
{
    public const string WinShown = "win popup shown";

    public static readonly string[] Checkpoints = ["challenge list shown", "serve ready", "ball hit", "point scored", "match over", WinShown, "next match over"];

    // The character stands this far short of the ball, so the ball leaves its head towards the net.
    private const float Lead = 0.4f;
    // The winner's cheer is in full swing this long after the last point, well before the court closes.
    private const float CheerShown = 0.6f;
    private const float Look = 1.2f;
    // The camera's height over the player's origin, near enough for the turn back towards the start.
    private const float Eye = 0.6f;

    private int points;
    private bool onTheSign;
    private VolleyballMinigameManager? judged;
    private float endedAt = float.NaN;
    private State? looked;
    private float lookedSince;
    private int picturedAt = -1;

    private static State? Top => Manager.GetIfPresent<StateMachineManager>()?.currentState;

    protected override void Start()
    {
        VolleyEvents.Listen<VolleyBallGameRestartedEvent>(OnServe);
        VolleyEvents.Listen<PlayerHitVolleyballEvent>(OnHit);
        VolleyEvents.Listen<VolleyMinigameEndedEvent>(OnEnded);
    }

    protected override void OnDestroy()
    {
        VolleyEvents.Forget<VolleyBallGameRestartedEvent>(OnServe);
        VolleyEvents.Forget<PlayerHitVolleyballEvent>(OnHit);
        VolleyEvents.Forget<VolleyMinigameEndedEvent>(OnEnded);
    }

    private void OnServe(EventContext context)
    {
        DemoCheckpoints.Reach("serve ready");
        if (points++ > 0) DemoCheckpoints.Reach("point scored");
    }

    private void OnHit(EventContext context)
    {
        if (DemoCheckpoints.Reached.Contains("ball hit")) return;
        DemoCheckpoints.Reach("ball hit");
        DemoPicture.Take();
    }

    private void OnEnded(EventContext context) => points = 0;

    protected override void Update()
    {
        if (VolleyballMinigameManager.instance is { } match)
        {
            Play(match);
            return;
        }
        switch (Top)
        {
            case GameplayState when !onTheSign:
                WalkToTheSign();
                break;
            case VolleyballChallengesState list when Rows(list) is { Count: 5 } rows && LookedAt(list, "challenge list shown"):
                rows[0].bottomButton!.OnClick.Invoke();
                break;
            // The store's first-visit lesson, page by page.
            case UniversalPopupState popup when popup.GetPopup()?.GetActionButton("OkButton") is { } ok && LookedAt(popup, null):
                ok.OnClick.Invoke();
                break;
            case VolleyballStoreState { connector.playButton: { IsActiveAndEnabled: true } play } store when LookedAt(store, null):
                play.OnClick.Invoke();
                break;
            // The loss's retry, the popup's only way on.
            case UniversalPopupState popup when popup.GetPopup() is { } lost && lost.GetActionButton("DoublePrizeButton") is null
                && lost.GetActionButton("PlayNextButton") is { } retry && LookedAt(popup, null):
                retry.OnClick.Invoke();
                break;
            // The prize over the world it is paid in, once the ground under the popup is built.
            case UniversalPopupState popup when popup.GetPopup()?.GetActionButton("DoublePrizeButton") is not null
                && App.AutoPlay.Steps.FrontDoor.GroundBuiltUnder() && LookedAt(popup, WinShown):
                popup.GetPopup()!.GetActionButton("PlayNextButton")!.OnClick.Invoke();
                break;
        }
    }

    // Onto the sign's pad, where its trigger opens the list, once the sign stands by the grounded player.
    private void WalkToTheSign()
    {
        if (GameObject.FindFirstObjectByType<VolleyballCourtSpawner>()?.sign is not { } sign || PlayerMovement.instance is not { } player || !player.IsGrounded()) return;
        onTheSign = true;
        var start = player.Transform.Position;
        player.Transform.Position = sign.Transform.Position + new Vector3(0f, 0.5f, 0f);
        // Turned back towards the start: the game brings the player back from the match where they stood and as they
        // faced, and a world paused under the result popup builds only the chunks next to the player.
        DemoAim.LookAt(player.GameObject, start, player.Transform.Position + Vector3.UnitY * Eye);
    }

    // True once the screen has been looked at a while and, with a checkpoint, pictured: the moment to press on it.
    private bool LookedAt(State screen, string? checkpoint)
    {
        if (!ReferenceEquals(screen, looked))
        {
            (looked, lookedSince, picturedAt) = (screen, Time.UnscaledElapsed, -1);
            return false;
        }
        if (Time.UnscaledElapsed - lookedSince < Look) return false;
        if (picturedAt < 0)
        {
            picturedAt = Time.FrameCount;
            if (checkpoint != null) DemoCheckpoints.Reach(checkpoint);
            return false;
        }
        if (Time.FrameCount <= picturedAt + DemoPicture.Settle) return false;
        looked = null;
        return true;
    }

    private void Play(VolleyballMinigameManager match)
    {
        // Pictured while the board still holds the final score and the winner cheers: leaving the court clears the board.
        if (match is { gameEnded: true } && match != judged)
        {
            if (float.IsNaN(endedAt)) endedAt = Time.Elapsed;
            if (Time.Elapsed - endedAt < CheerShown) return;
            judged = match;
            endedAt = float.NaN;
            // A lost first match is played again, as its popup offers: the first match pictured is one won.
            if (DemoCheckpoints.Reached.Contains(WinShown)) DemoCheckpoints.Reach("next match over", pictureAfter: 0);
            else if (match.playerScore >= match.pointsToWin) DemoCheckpoints.Reach("match over", pictureAfter: 0);
        }
        if (match is not { connector: { movementArrows.Value: { } stick, jumpButton: { } jump }, ball: { } ball, Player: { } runner } || match.gameEnded) return;
        // What is pressed now moves the character only in the next frame's steps, after this frame's own: on a busy
        // machine a frame is several steps long, so the ball and the character are read where they will be by then.
        var frame = Time.DeltaTime;
        var from = runner.Transform.Position.X + (runner.Body?.Velocity.X ?? 0f) * frame;
        var at = Ahead(ball, frame);
        var then = Ahead(ball, 2f * frame);
        var gap = then.X - Lead - from;
        // Within half a frame's run of the mark, another frame of running would only overshoot it.
        var near = MathF.Max(0.15f, runner.maxSpeed * frame / 2f);
        stick.Value = then.X < match.playerXLimit && MathF.Abs(gap) > near ? new Vector2(MathF.Sign(gap), 0f) : Vector2.Zero;
        jump.pressed = at.X < match.playerXLimit && MathF.Abs(at.X - Lead - from) < 0.8f && at.Y < 5.2f;
    }

    // Where the ball flies to in this time; one hanging at the serve stays.
    private static Vector3 Ahead(GameObject ball, float time)
    {
        var at = ball.Transform.Position;
        if (ball.GetComponent<Rigidbody>() is not { } body || (body.Constraints & RigidbodyConstraints.FreezePositionY) != 0) return at;
        return at + body.Velocity * time + Physics.Gravity * (time * time / 2f);
    }

    private static List<VolleyBallChallengeUIItem> Rows(VolleyballChallengesState list) =>
        list.connector?.challengesSpawnPoint is { } rows ? [.. rows.GetComponentsInChildren<VolleyBallChallengeUIItem>()] : [];
}
