using Common.Managers;
using Gameplay;
using States;

namespace App.Demos;

/// <summary>Switches world quests on once play has started, starts the main chain, brings in progress and opens the
/// quest drawer.</summary>
public sealed class QuestsDemoDriver : Behaviour
{
    public int openAfterFrames = 30;

    private int started = -1;
    private bool opened;

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        if (started < 0 && machine.IsCurrentStateA<GameplayState>())
        {
            started = Time.FrameCount;
            Manager.Get<ModelManager>()?.GetModule<WorldsSettingsModule>()?.settings.SetBool("worlds.quest.enabled", true);
            GameObject.FindFirstObjectByType<QuestDrawerModule>()?.Init();
            if (Manager.Get<Gameplay.QuestsV2.MainQuestManager>() is { } chain)
            {
                ProgressCounter.Add(ProgressCounter.GetString(ProgressCounter.Countables.BLOCK_PLACED), 3 - ProgressCounter.GetCountFor(ProgressCounter.Countables.BLOCK_PLACED));
                chain.StartQuest();
            }
        }
        // Opened once the player stands on the field, so the picture shows land under the drawer, not the sky of the fall.
        if (opened || started < 0 || Time.FrameCount < started + openAfterFrames || Tessaly.PlayerMovement.instance?.IsGrounded() != true) return;
        opened = true;
        var quests = Manager.Get<QuestManager>();
        var list = quests?.GetCurrentWorldQuests() ?? [];
        // The first quest finished, one step of the last one done.
        if (list.Count > 0) quests!.IncreaseQuestOfType(list[0].type, list[0].stepsNeeded);
        if (list.Count > 2) quests!.IncreaseQuestOfType(list[2].type, 1);
        GameObject.FindFirstObjectByType<QuestsDrawer>()?.ShowIfHidden();
        DemoCheckpoints.Reach(QuestsDemo.DrawerOpen);
    }
}
