using Common.Managers;
using Platform.Physics;
using Tessaly;

namespace Gameplay.Minigames;

/// How a stage or an instrument finds the humans before it: a box swept forward against the mobs' layer.
public static class CrowdGathering
{
    public const int MAX_GATHERED_MOBS = 12;

    /// Every human hit once, in the order the sweep met them.
    public static List<HumanMob> Sweep(Vector3 centre, float radius, Vector3 forward, float distance)
    {
        var found = new List<HumanMob>();
        var hits = Physics.BoxCastAll(centre, new Vector3(radius), Vector3.Normalize(forward), Quaternion.Identity, distance, LayerMask.GetMask("Mobs"));
        foreach (var hit in hits)
            if (hit.Collider?.GetComponentInParent<HumanMob>() is { } human && !found.Contains(human)) found.Add(human);
        return found;
    }

    /// The player's own graphic, under the camera rig's anchor.
    public static PlayerGraphic? Player() =>
        Platform.Rendering.CameraRig.Instance?.Anchor?.GetComponentInChildren<PlayerGraphic>() ?? PlayerGraphic.controlledPlayerInstance;

    public static void CountShow() => Manager.GetIfPresent<QuestManager>()?.IncreaseQuestOfType(QuestType.PlayInstrumentXTimes, 1);
}
