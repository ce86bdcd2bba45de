/*
 * Starts a RewardsWorld and adds a quest manager to it while the host is being built, so the list
 * and the flags are in place early. Tests then use Quests for events and Record or Progress for
 * the outcome, which lives in the shared PlayerData.
 */
using Common.Managers;
using Game.Tests.Game.Rewards;
using Gameplay;

namespace Game.Tests.Game.Quests;

/// The rewards host with a quest manager (or the simple mode's) over a small authored list, and a fresh player record.
public sealed class QuestWorld : IDisposable
{
    public readonly RewardsWorld World;
    public readonly QuestManager Quests;

    public QuestWorld(IEnumerable<Quest> quests, bool limitQuests = false, Action? beforeInit = null, string? dataDir = null,
        bool freshRecord = true, Action<QuestManager>? setUp = null, bool simple = false)
    {
        QuestManager? manager = null;
        // The callback runs inside the constructor call, in a fixed order: beforeInit before the
        // manager exists, setUp last, so it can override the list and the limit.
        World = new RewardsWorld(dataDir: dataDir, extend: root =>
        {
            beforeInit?.Invoke();
            manager = simple ? RewardsWorld.AddChild<SimpleQuestManager>(root) : RewardsWorld.AddChild<QuestManager>(root);
            manager.limitQuests = limitQuests;
            var list = new GameObject("GlobalQuests").AddComponent<QuestList>();
            list.quests = [.. quests];
            manager.globalWorldQuestList = list;
            setUp?.Invoke(manager);
        });
        Quests = manager!;
        // Drops the shared record so the next access starts a new one; pass false to keep the
        // record that is there.
        if (freshRecord) PlayerData.get.Dispose();
    }

    public static PlayerQuests Record => PlayerData.get.playerQuests;

    public int Progress(int id) => Record.GetQuestProgress(id);

    public void Dispose()
    {
        // The record is static and would outlive this world, so it is dropped before the host
        // goes.
        PlayerData.get.Dispose();
        World.Dispose();
    }
}
