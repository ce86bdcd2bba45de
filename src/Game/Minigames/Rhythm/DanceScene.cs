/*
 * Adds a disco ball to the partner dance and keeps it in step with the base class's life cycle.
 * The base constructor has the ball spawned, SetPosition hangs it before the camera, tempo and
 * beats drive its animator, and the base OnFinish has it destroyed. A ball that failed to load
 * leaves the dance running without it.
 */
using Common.Behaviours;
using Common.Utils;
using GameUI;
using Platform.Animation;
using Platform.Rendering;

namespace Gameplay.RhythmicMinigame;

/// The modern partner dance, under a disco ball that bumps on every beat.
public class DanceScene : PartnerDanceScene
{
    public const string DISCO_BALL = "dance_disco_ball";

    public GameObject? discoBall;
    public Animator? discoBallAnimator;

    public DanceScene(PlayerGraphic? playerGraphic, PlayerGraphic? mobGraphic, Pettable? mobPettable)
        : base(playerGraphic, mobGraphic, mobPettable, propsPath: DISCO_BALL)
    {
    }

    /// <summary>
    /// The ball's path comes before the heart paths here but last in the base constructor; all are
    /// strings, so a swapped pair would still compile.
    /// </summary>
    protected DanceScene(PlayerGraphic? playerGraphic, PlayerGraphic? mobGraphic, Pettable? mobPettable,
        string playerAnimatorPath, string botAnimatorPath, string discoBallPath, string heartsPath, string heartComboPath)
        : base(playerGraphic, mobGraphic, mobPettable, playerAnimatorPath, botAnimatorPath, heartsPath, heartComboPath, discoBallPath)
    {
    }

    protected override void SpawnProps(string? path)
    {
        if (path == null) return;
        discoBall = Spawn(path);
        discoBallAnimator = discoBall?.GetComponentInChildren<Animator>();
        if (discoBallAnimator != null) discoBallAnimator.Enabled = true;
    }

    public override void SetPosition(Camera? camera)
    {
        // The base places the dancers and hearts from the same spot, so ball and dancers share one
        // origin.
        base.SetPosition(camera);
        if (discoBall == null) return;
        var spot = camera != null ? camera.Transform.Position : ModelPreviewCamera.Spot;
        discoBall.Transform.Position = spot + discoBallOffset;
        discoBall.Transform.Rotation = Quaternion.Identity;
        discoBall.Transform.SetLayerRecursively(HumanRepresentation.PreviewLayerNumber);
        if (discoBall.GetComponentInChildren<DiscoLight>() is { } light) light.Enabled = false;
    }

    protected override void SetPropsTempo(float tempo)
    {
        if (discoBallAnimator != null) discoBallAnimator.Speed = tempo;
    }

    public override void OnBeat(int beatIndex)
    {
        base.OnBeat(beatIndex);
        // The ball bumps on each beat, without the transition check that the dancers get in the
        // base method.
        discoBallAnimator?.SetTrigger("Bump");
    }

    protected override void DestroyProps()
    {
        if (discoBall != null) EngineObject.Destroy(discoBall);
    }
}
