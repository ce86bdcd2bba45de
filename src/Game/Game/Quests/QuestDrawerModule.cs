using Common.Managers;
using Gameplay;

namespace States;

/// Puts the quest drawer on the HUD in games that play world quests, opened once at the start of a session, and a
/// ready daily chest beside it.
public class QuestDrawerModule : GameplayModule
{
    public GameObject? questDrawer;

    public override void Init()
    {
        base.Init();
        var worlds = Manager.GetIfPresent<ModelManager>()?.GetModule<WorldsSettingsModule>();
        // A scene without quests (most demos) keeps the drawer away.
        var shown = worlds != null && (worlds.IsThisGameOrvane() || worlds.AreWorldQuestEnabled()) && Manager.GetIfPresent<QuestManager>() != null;
        questDrawer?.SetActive(shown);
        if (shown && PlayerQuests.HaveToShowOnStart()) questDrawer?.GetComponentInChildren<QuestsDrawer>()?.ShowIfHidden();
        // A ready daily chest waits on the HUD too, and leaves once opened.
        var chest = Manager.GetIfPresent<DailyChestManager>();
        if (chest != null && chest.IsChestReadyToOpen()) chest.SpawnIfNeeded(ChestPosition, true);
    }

    /// Between the coin and gem counters, above the highest place the use button beside an aimed object may take.
    public static readonly Vector2 ChestPosition = new(0.5f, 0.865f);
}
