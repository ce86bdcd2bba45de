using System.Collections;
using Common.Managers;
using States;
using Platform.Physics;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// What stands by a survival world's start: the healing tent, and in a knight's world a training dummy whose first
/// visit runs the knight's lesson on it.
public class SurvivalCamp : Behaviour
{
    /// Set once the knight's lesson has ended; the lesson is not run again on this device.
    public const string LESSON_DONE_KEY = "survival.knight.lesson.done";
    public const string MECH_LESSON_DONE_KEY = "survival.mech.lesson.done";

    // From the start, which stays put while the player's own saved place moves.
    public static readonly Vector3 TentOffset = new(-4f, 0f, -2f);
    public static readonly Vector3 DummyOffset = new(0f, 0f, 4f);

    /// The lesson starts once the player stands this near the dummy.
    public const float LessonDistance = 12f;

    private const float ScanHeight = 40f;
    private const float RetrySeconds = 0.5f;

    public GameObject? healingTentTemplate;
    public GameObject? trainingDummyTemplate;
    public GameObject? lessonTemplate;
    public string lessonDoneKey = LESSON_DONE_KEY;

    public GameObject? tent;
    public TrainingDummy? dummy;
    public SurvivalOnboardingTutorial? lesson;

    protected override void Start() => StartRoutine(Furnish());

    private IEnumerator Furnish()
    {
        // The world's ground is there once the player is let down onto it.
        while (PlayerMovement.instance?.GetComponent<CharacterController>() is not { Enabled: true }) yield return new WaitForSeconds(RetrySeconds);
        var start = Engine.EngineInstance?.startPlayerPosition ?? PlayerMovement.instance!.Transform.Position;
        if (healingTentTemplate != null)
        {
            Vector3 at;
            while (!TryFindGround(start + TentOffset, out at)) yield return new WaitForSeconds(RetrySeconds);
            tent = Instantiate(healingTentTemplate, at, Quaternion.Identity, Transform);
        }
        if (trainingDummyTemplate == null) yield break;
        Vector3 spot;
        while (!TryFindGround(start + DummyOffset, out spot)) yield return new WaitForSeconds(RetrySeconds);
        // Facing the start, where the player first stands.
        dummy = Instantiate(trainingDummyTemplate, spot, Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f), Transform).GetComponent<TrainingDummy>();
        // Only the lesson's first fall pays; the lesson asks for it itself.
        if (dummy != null) dummy.hasToDrop = false;
        if (lessonTemplate == null || Prefs.GetInt(lessonDoneKey) != 0) yield break;
        while (!PlayerIsNear(spot)) yield return new WaitForSeconds(RetrySeconds);
        lesson = Instantiate(lessonTemplate, PlayerMovement.instance.Transform.Position, Quaternion.Identity).GetComponent<SurvivalOnboardingTutorial>();
        var done = lessonDoneKey;
        if (lesson != null) lesson.ended += () => Prefs.SetInt(done, 1);
    }

    // Near the dummy and playing, not in a menu.
    private static bool PlayerIsNear(Vector3 spot) =>
        PlayerMovement.instance is { } player && Vector3.Distance(player.Transform.Position, spot) <= LessonDistance
        && Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() == true;

    /// The top of whatever stands under the point, looked for from high above it; nothing while its ground is not built.
    public static bool TryFindGround(Vector3 point, out Vector3 ground)
    {
        var top = new Vector3(point.X, point.Y + ScanHeight, point.Z);
        var player = PlayerMovement.instance?.Transform;
        if (Physics.Raycast(top, -Vector3.UnitY, out var hit, ScanHeight * 2f + 200f, Physics.DefaultRaycastLayers, player, QueryTriggerInteraction.Ignore))
        {
            ground = hit.Point;
            return true;
        }
        ground = point;
        return false;
    }
}
