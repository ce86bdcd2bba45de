using Common.Managers;
using Platform.Physics;

namespace Gameplay;

public partial class Mob
{
    /// Gap between the creature's box and its quest marker.
    public const float QuestIndicatorGap = 0.5f;

    /// Shows the marker of a world quest over the creature; a creature keeps its first marker until it is taken back.
    public void SetQuestIndicator(Quest quest)
    {
        if (questIndicator != null) return;
        if (!(Manager.GetIfPresent<ModelManager>()?.GetModule<WorldsSettingsModule>()?.AreWorldQuestEnabled() ?? false)) return;
        var marker = Manager.GetIfPresent<QuestManager>()?.GetNewIndicatorObject(quest.GenerateWorldId());
        if (marker == null) return;
        marker.Transform.SetParent(Transform, false);
        marker.Transform.LocalPosition = Vector3.Zero;
        marker.Transform.LocalScale = Vector3.One;
        if (GetComponentInParent<BoxCollider>() is { } box)
            marker.Transform.Position = box.Transform.TransformPoint(box.Center) + new Vector3(0, box.Size.Y + QuestIndicatorGap, 0);
        marker.GetComponent<PositonPingPong>()?.Init();
        questIndicator = marker;
    }

    public void RemoveQuestIndicator()
    {
        if (questIndicator == null) return;
        Manager.GetIfPresent<QuestManager>()?.ReturnIndicator(questIndicator);
        questIndicator = null;
    }
}
