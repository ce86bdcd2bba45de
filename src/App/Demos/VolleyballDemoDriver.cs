using Gameplay.Volleyball;
using Scenes;
using UEM;

namespace App.Demos;

/// <summary>Plays the player's side as a player would, through the match screen: the stick brings the character just
/// short of the ball, the jump button is held when the ball comes down to it; each ended match is followed by the next.</summary>
public sealed class VolleyballDemoDriver : Behaviour
{
    // The character stands this far short of the ball, so the ball leaves its head towards the net.
    private const float Lead = 0.4f;
    private int points;
    private int matches;
    private bool ended;
    // The winner's cheer is in full swing this long after the last point, well before the court closes.
    private const float CheerShown = 0.6f;
    private VolleyballMinigameManager? judged;
    private float endedAt = float.NaN;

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

    private void OnEnded(EventContext context)
    {
        points = 0;
        ended = true;
    }

    protected override void Update()
    {
        // The match's own way out unloads its scene; the next match loads it again.
        if (ended && !SceneManager.GetSceneByName(VolleyballScene.NAME).IsLoaded)
        {
            ended = false;
            SceneManager.LoadSceneAsync(VolleyballScene.NAME, LoadSceneMode.Additive);
        }
        // Pictured while the board still holds the final score and the winner cheers: leaving the court clears the board.
        if (VolleyballMinigameManager.instance is { gameEnded: true } over && over != judged)
        {
            if (float.IsNaN(endedAt)) endedAt = Time.Elapsed;
            if (Time.Elapsed - endedAt < CheerShown) return;
            judged = over;
            endedAt = float.NaN;
            DemoCheckpoints.Reach(++matches == 1 ? "match over" : "next match over", pictureAfter: 0);
        }
        if (VolleyballMinigameManager.instance is not { connector: { movementArrows.Value: { } stick, jumpButton: { } jump }, ball: { } ball, player: { } player } match
            || match.gameEnded) return;
        var at = ball.Transform.Position;
        var gap = at.X - Lead - player.Transform.Position.X;
        var ours = at.X < match.playerXLimit;
        stick.Value = ours && MathF.Abs(gap) > 0.15f ? new Vector2(MathF.Sign(gap), 0f) : Vector2.Zero;
        jump.pressed = ours && MathF.Abs(gap) < 0.8f && at.Y < 5.2f;
    }
}
