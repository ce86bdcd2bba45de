/*
 * Builds the match's interface in code and hands it back as a VolleyBallUI with its references
 * filled in. Everything hangs under one canvas, and later children are placed against the same
 * corners as the parts they belong to. Nothing here reacts to play: the stick writes its direction
 * into its own Vector2Value, and the returned object gives the match its scores, buttons and
 * marker.
 */
using Common.GameUI;
using Common.Managers;
using Common.Values;
using Gameplay.Volleyball;
using Platform.UI;
using Tessaly;

namespace Scenes;

/// The match screen: the scores at the top, the way out in the corner, the stick low on the left with its two
/// arrows, the jump button low on the right, and the marker of a ball above the screen.
public static class VolleyballHud
{
    private static readonly Color Panel = new(0.1f, 0.12f, 0.16f, 0.6f);
    private static readonly Color PlayerColour = new(0.2f, 0.65f, 0.45f, 1f);
    private static readonly Color EnemyColour = new(0.9f, 0.35f, 0.25f, 1f);
    private static readonly Color Face = new(1f, 1f, 1f, 0.35f);

    public static VolleyBallUI Build()
    {
        var canvas = ViewKit.FullScreen("Volleyball HUD");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        // Without it no pointer reaches the stick, the jump button or the way out.
        canvas.AddComponent<GraphicRaycaster>();
        var ui = canvas.AddComponent<VolleyBallUI>();
        var t = canvas.Transform;

        // Stretched to its area, as a plain panel.
        var board = ViewKit.Area("Scores", t, new(0.38f, 0.86f), new(0.62f, 0.98f)).AddComponent<Image>();
        board.Color = Panel;
        ui.PlayerScore = Score(board.Transform, "PlayerScore", 0f, PlayerColour, out ui.playerScoreAnimator);
        ui.EnemyScore = Score(board.Transform, "EnemyScore", 0.5f, EnemyColour, out ui.enemyScoreAnimator);
        ui.exitButton = ViewKit.Button("Exit", t, new(0.01f, 0.9f), new(0.07f, 0.98f), "X", new Color(0.92f, 0.92f, 0.92f, 1f));

        var stick = PlayHud.Rect("Stick", t, Vector2.Zero, new Vector2(170, 150), new Vector2(200, 200));
        PlayHud.Paint(stick, Face);
        // Anchored at the stick's centre with no offset, because SimpleAnalog sends the knob back
        // to an anchored position of zero on release.
        var knob = PlayHud.Rect("Knob", stick, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 80));
        PlayHud.Paint(knob, Color.White).RaycastTarget = false;
        // The component sits on the stick and not on the knob, since it takes its reach from its
        // own rectangle: 200 units high gives 100 before scaling.
        var analog = stick.GameObject.AddComponent<SimpleAnalog>();
        analog.knob = knob;
        // Each HUD gets a fresh value object; without one the knob would still move, but no
        // direction would be written.
        analog.Value = DataAsset.Create<Vector2Value>();
        ui.movementArrows = analog;
        // The stick is centred at 170, so 30 and 310 put the arrows 140 to either side of it.
        ui.leftArrow = Arrow(t, "Left arrow", 30, "<");
        ui.rightArrow = Arrow(t, "Right arrow", 310, ">");

        var jump = PlayHud.Rect("Jump", t, new Vector2(1f, 0f), new Vector2(-150, 150), new Vector2(180, 180));
        PlayHud.Paint(jump, PaletteViews.Accent);
        ui.jumpButton = jump.GameObject.AddComponent<SimpleRepeatButton>();
        // The same colour as the paint above, set before SetupColors is called so that the call
        // can find it.
        ui.jumpButton.baseColor = PaletteViews.Accent;
        ui.jumpButton.SetupColors();
        var caption = ViewKit.Translated(ViewKit.Label("Caption", jump, Vector2.Zero, Vector2.One, "JUMP", 40, ViewKit.CaptionOn(PaletteViews.Accent)), "volley.jump");
        // The caption covers the whole button, so it must let presses through to the button
        // beneath.
        caption.RaycastTarget = false;

        var marker = PlayHud.Rect("Ball marker", t, new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(40, 40));
        PlayHud.Paint(marker, new Color(1f, 0.85f, 0.2f, 0.9f)).RaycastTarget = false;
        // Hidden from the start, 30 units below the top edge; it has to be switched on through
        // ballIndicator.
        marker.GameObject.SetActive(false);
        ui.ballIndicator = marker;
        return ui;
    }

    /// <summary>
    /// Fills half of the board from the given left edge, 0 for the player and 0.5 for the enemy.
    /// The animator goes out beside the text, so the BUMP pulse can be played on that score alone.
    /// </summary>
    private static Text Score(Transform board, string name, float left, Color colour, out Platform.Animation.Animator? bump)
    {
        var score = ViewKit.Label(name, board, new(left, 0f), new(left + 0.5f, 1f), "0", 56, colour);
        bump = RhythmAnimations.Attach(score.GameObject, RhythmAnimations.Pulses(name, (VolleyBallUI.BUMP, 1.35f)));
        return score;
    }

    /// <summary>
    /// Only a sign: no press handler is added, and the label ignores the pointer. The object is
    /// returned so that it can be shown or hidden as a whole.
    /// </summary>
    private static GameObject Arrow(Transform parent, string name, float x, string sign)
    {
        var arrow = PlayHud.Rect(name, parent, Vector2.Zero, new Vector2(x, 150), new Vector2(50, 70));
        var label = ViewKit.Label("Sign", arrow, Vector2.Zero, Vector2.One, sign, 54);
        label.RaycastTarget = false;
        return arrow.GameObject;
    }
}
