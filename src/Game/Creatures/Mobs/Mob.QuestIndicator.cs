using Common.Managers;

namespace Gameplay;

public partial class Mob
{
    /// Height of the quest marker over the creature's feet.
    public const float QuestIndicatorHeight = 2.3f;

    /// Shows the marker of a world quest over the creature; one at a time.
    public void SetQuestIndicator(Quest quest)
    {
        if (questIndicator != null) return;
        var marker = Manager.GetIfPresent<QuestManager>()?.GetNewIndicatorObject(quest.GenerateWorldId());
        if (marker == null) return;
        marker.Transform.SetParent(Transform, false);
        marker.Transform.LocalPosition = new Vector3(0, QuestIndicatorHeight, 0);
        questIndicator = marker;
    }

    public void RemoveQuestIndicator()
    {
        if (questIndicator == null) return;
        Manager.GetIfPresent<QuestManager>()?.ReturnIndicator(questIndicator);
        questIndicator = null;
    }
}
