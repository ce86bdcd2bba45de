using Common.Managers;
using Gameplay;
using ItemVInventory;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Drops coins and shards around the player, walks it over them as they land, then opens the gear tab
/// and the sword's upgrade confirmation.</summary>
public sealed class EquipmentDemoDriver : Behaviour
{
    public int dropAfterFrames = 30;
    public int tabAfterFrames = 90;
    public int confirmAfterFrames = 40;

    private int started = -1;
    private int dropped = -1;
    private int opened = -1;

    protected override void Update()
    {
        var machine = Manager.Get<StateMachineManager>();
        var player = PlayerMovement.instance;
        if (machine == null || player == null) return;
        if (started < 0 && machine.IsCurrentStateA<GameplayState>()) started = Time.FrameCount;
        if (dropped < 0 && started >= 0 && Time.FrameCount >= started + dropAfterFrames)
        {
            dropped = Time.FrameCount;
            // Enough for the sword's first upgrade once collected.
            Manager.Get<ItemsManager>()?.Drop([
                new ItemsManager.DropConfig { itemId = ItemsManager.currencyItemId, amount = 80 },
                new ItemsManager.DropConfig { itemId = EquipmentContent.Sword + SimpleLineraUpgrade.shardSuffix, amount = 2 },
            ], player.Transform.Position);
        }
        if (dropped >= 0 && opened < 0)
        {
            // The drops fall around the player; walking over each collects it.
            var next = GameObject.FindFirstObjectByType<ItemDrop>();
            if (next != null) player.Transform.Position = next.Transform.Position;
            if (Time.FrameCount == dropped + tabAfterFrames)
            {
                opened = Time.FrameCount;
                machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Gear", disableAds = true });
            }
        }
        if (opened >= 0 && Time.FrameCount == opened + confirmAfterFrames)
            GameObject.FindFirstObjectByType<ItemDefinitionItemConnector>()?.upperButton?.OnClick.Invoke();
    }
}
