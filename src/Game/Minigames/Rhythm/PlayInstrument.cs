using Gameplay.RhythmicMinigame;
using Platform.Animation;
using Platform.Audio;
using Tessaly;

namespace Gameplay.Minigames;

/// An instrument to play before the humans standing in front of it: the twelve nearest dance along.
public class PlayInstrument : InteractiveObject
{
    public GameObject[] gosToHideInGame = [];
    public AudioClip[] successClips = [];
    public float gatherMobsRadius = 10f;
    public float gatherMobsDistance = 50f;
    public RuntimeAnimatorController? controller;
    public InstrumentConfig[] instrumentConfigs = [];

    public override void OnUse()
    {
        base.OnUse();
        CrowdGathering.CountShow();
        var player = CrowdGathering.Player();
        var crowd = FilterMobs(FindMobs());
        RhythmLaunch.Push(new ShowScene(player, instrumentConfigs, controller, Transform.Find("humanPivot"), crowd, successClips, gosToHideInGame));
    }

    public List<HumanMob> FindMobs() => CrowdGathering.Sweep(Transform.Position, gatherMobsRadius, Transform.Forward, gatherMobsDistance);

    /// The nearest first, no more than a crowd.
    public List<HumanMob> FilterMobs(IEnumerable<HumanMob> mobs) =>
        [.. mobs.OrderBy(mob => Vector3.Distance(mob.Transform.Position, Transform.Position)).Take(CrowdGathering.MAX_GATHERED_MOBS)];
}
