/*
 * Sets up the lucky chest as a random event, in two steps. AddManager builds the manager, the
 * event and its spawn rule while a scene is being put together. The ground blocks are not known
 * then, so FillGround completes the rule when gameplayStarting fires. The static chestRule links
 * the two steps and holds only the rule of the latest AddManager call.
 */
using Common.Managers;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace Scenes;

/// The random events we ship: now and then a lucky chest turns up on grass, dirt or sand near the player; opened,
/// it gives coins or, more rarely, gems.
public static class RandomEventsContent
{
    /// <summary>
    /// Names the event and also starts the names of its reward items, such as LuckyChest_soft.
    /// </summary>
    public const string LUCKY_CHEST = "LuckyChest";

    /// The rule of the current main scene, whose ground waits for the block table.
    private static RandomEventManager.RandomEventSpawn? chestRule;

    public static RandomEventManager AddManager(GameObject root, RewardsManager rewards)
    {
        var holder = new GameObject(nameof(RandomEventManager));
        holder.Transform.SetParent(root.Transform, false);
        var manager = holder.AddComponent<RandomEventManager>();
        var chest = DataAsset.Create<RandomEvent>();
        chest.Name = LUCKY_CHEST;
        chest.savable = true;
        // Relies on ChestTemplate putting a RandomEventTemplate on the chest's root.
        chest.eventObject = ChestTemplate(rewards).GetComponent<RandomEventTemplate>();
        manager.randomEvents = [chest];
        chestRule = new RandomEventManager.RandomEventSpawn { randomEvent = chest, time = 120f, chance = 0.5f, distance = 14f, yOffset = 0.5f };
        manager.spawns = [chestRule];
        // Taking the handler off first keeps it subscribed once however often AddManager runs;
        // removing one that is not there does nothing.
        GameCallbacksManager.gameplayStarting -= FillGround;
        GameCallbacksManager.gameplayStarting += FillGround;
        return manager;
    }

    /// The blocks exist once a world is loaded.
    public static void FillGround()
    {
        // No rule exists until AddManager has run.
        if (chestRule == null) return;
        var ids = Engine.usefulIDs;
        var blocks = Engine.Blocks;
        // Ids past the end of the table and empty slots are left out. The list is replaced, not
        // added to, so loading another world leaves no blocks of the previous one.
        chestRule.allowedGround = [.. new[] { ids.grassBlockID, ids.dirtBlockID, ids.beachBlockID }.Where(id => id < blocks.Length && blocks[id] != null).Select(id => blocks[id])];
    }

    private static GameObject ChestTemplate(RewardsManager rewards) => Templates.Build("LuckyChest", root =>
    {
        // Without the model the chest still gets its collider and components, only no visible
        // shape.
        if (Resources.Load<GameObject>("Models/chest") is { } model) EngineObject.Instantiate(model, root.Transform);
        var collider = root.AddComponent<BoxCollider>();
        // Half the height of 0.8, so the box stands on the root's origin.
        collider.Center = new Vector3(0, 0.4f, 0);
        collider.Size = new Vector3(1f, 0.8f, 0.7f);
        var chest = root.AddComponent<RandomRewardInteractiveObject>();
        chest.nonVoxel = true;
        chest.isRotatable = false;
        chest.rewards =
        [
            new RandomRewardInteractiveObject.RandomRewardContainer { chance = 3, Reward = Item(rewards, "soft", 100) },
            new RandomRewardInteractiveObject.RandomRewardContainer { chance = 1, Reward = Item(rewards, "hard", 3) },
        ];
        root.AddComponent<RandomEventTemplate>();
    });

    /// <summary>
    /// Gives null when the manager has no reward for the key; the chest's entry and its chance stay
    /// in the list.
    /// </summary>
    private static OfferPackItem? Item(RewardsManager rewards, string key, int amount) =>
        rewards.GetRewardObject(key) is { } reward ? OneRewardViews.ImageTextItem(LUCKY_CHEST + "_" + key, reward, amount) : null;
}
