using System.Collections;
using Gameplay.RhythmicMinigame;
using Platform.Animation;
using Platform.Audio;
using Tessaly;

namespace Gameplay.Minigames;

/// A stage: the humans in front of it are kept in place as its audience, and the player dances on it for them.
public class DirectScene : InteractiveObject
{
    public const float GATHER_DELAY = 5f;
    /// How far before the stage the player watches from.
    public const float PLAYER_DISTANCE = 3.5f;

    public GameObject[] gosToHideInGame = [];
    public AudioClip[] successClips = [];
    public float gatherMobsRadius = 10f;
    public float gatherMobsDistance = 50f;
    public RuntimeAnimatorController? controller;
    public List<HumanMob> mobs = [];

    protected override void Start() => StartRoutine(GatherAudience());

    private IEnumerator GatherAudience()
    {
        var until = Time.RealtimeSinceStartup + GATHER_DELAY;
        while (Time.RealtimeSinceStartup < until) yield return null;
        GatherMobs();
        ChangeMobsAIState();
    }

    /// Every human the sweep meets, the earliest found leaving once there are more than a crowd.
    public void GatherMobs()
    {
        var centre = Transform.Position + Vector3.Normalize(Transform.Forward) * gatherMobsRadius / 2f;
        mobs = CrowdGathering.Sweep(centre, gatherMobsRadius, Transform.Forward, gatherMobsDistance);
        if (mobs.Count > CrowdGathering.MAX_GATHERED_MOBS) mobs.RemoveRange(0, mobs.Count - CrowdGathering.MAX_GATHERED_MOBS);
    }

    public void ChangeMobsAIState()
    {
        foreach (var mob in mobs)
        {
            mob.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
            mob.ReconstructBehaviourTree();
        }
    }

    public override void OnUse()
    {
        base.OnUse();
        CrowdGathering.CountShow();
        var player = CrowdGathering.Player();
        GatherMobs();
        // The rig's anchor is the player's eyes: the player itself steps before the stage, and its eyes stay in its head.
        if (Platform.Rendering.CameraRig.Instance?.Anchor?.GetComponentInParent<PlayerMovement>() is { } body)
        {
            var spot = Transform.Position - Transform.Forward * PLAYER_DISTANCE + Vector3.UnitY * PlayerTemplate.ORIGIN_ABOVE_FEET;
            body.Transform.LocalEulerAngles = Vector3.Zero;
            body.Transform.Position = spot;
            body.lastPosition = spot;
        }
        RhythmLaunch.Push(new BollywoodDanceScene(player, controller, Transform.Find("humanPivot"), mobs, successClips, gosToHideInGame));
    }
}
