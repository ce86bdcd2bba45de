/*
 * Runs a chest from the tap to the payout. OnUse draws a coin value and pushes the lock screen
 * with a callback; winning there leads to SpawnRewards, which shuts the chest off for its cooldown
 * and, after a delay, throws out coins. The money is credited by Pay as a coin's pickup callback
 * runs, not when the lock opens.
 */
using Common.Managers;
using Platform.Animation;
using Platform.Mathematics;
using Platform.Physics;
using States;
using Tessaly;

namespace Gameplay;

/// A treasure chest behind a symbol lock: opening the lock pays coins that burst out and fly to the coin counter;
/// then the chest stays shut for its cooldown.
public class MatchSymbolsChest : WaitedInteractiveObject
{
    public const int Coins = 3;
    public const float RewardDelay = 0.5f;

    public GameObject? lootTemplate;
    /// The shop's entry for the coins' currency and picture.
    public ShopManager.CurrencyItem? currencyToSpawn;

    private Animator? _animator;

    private Animator? animator => _animator ??= GetComponent<Animator>();

    public override void OnUse()
    {
        base.OnUse();
        var loot = Manager.GetIfPresent<ModelManager>()?.GetModule<LootModule>();
        // Drawn once and used for all the coins, so the popup's prize agrees with the payout: a
        // value of 7 shows 21 and pays three coins of 7. Without a loot module the bounds are 2
        // and 10.
        var pickupValue = GlobalRandom.Range(loot?.GetGoldAmountMin(lootKey) ?? 2, loot?.GetGoldAmountMax(lootKey) ?? 10);
        Manager.GetIfPresent<StateMachineManager>()?.PushState<MatchSymbolsMinigameState>(new MatchSymbolsStartParameter
        {
            baseRewardValue = Coins * pickupValue,
            prizeSprite = currencyToSpawn?.sprite,
            onVictory = doubled =>
            {
                // Doubling adds coins and leaves their value alone: six coins of 7 make 42.
                SpawnRewards(currencyToSpawn, doubled ? 2 * Coins : Coins, pickupValue);
                Manager.GetIfPresent<QuestManager>()?.IncreaseQuestOfType(QuestType.FindTreasureXTimes, 1);
                Manager.GetIfPresent<AbstractAchievementManager>()?.RegisterEvent(ChestInteractiveObject.CHESTS_FOUND, 1, null);
            },
        });
    }

    public void SpawnRewards(ShopManager.CurrencyItem? entry, int amount, int value)
    {
        // Comes before the delay, so the chest is closed to use while the coins are pending. The
        // lid's trigger waits the same RewardDelay, so lid and coins go together.
        BecomeNonUsable(true);
        this.Invoke(() =>
        {
            for (var i = 0; i < amount; i++)
                SpawnCustom(Transform.Position, entry?.sprite, () => Pay(entry, value), CoinCounter);
        }, RewardDelay, false);
    }

    private static void Pay(ShopManager.CurrencyItem? entry, int value)
    {
        // A currency in the shop entry is credited first; lacking one, the soft currency takes the
        // value.
        if (entry?.currency is { } currency) currency.OnCurrencyAmountChange(value);
        else Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(value);
    }

    public void SpawnCustom(Vector3 position, Platform.Rendering.Sprite? sprite, Action onPickup, Func<GameObject?> target)
    {
        var pickup = lootTemplate != null ? Instantiate(lootTemplate).GetComponent<ResourceSprite>() ?? ResourceSprite.Create() : ResourceSprite.Create();
        pickup.InitCustom(position, sprite, onPickup, target);
        var body = pickup.GetComponent<Rigidbody>() ?? pickup.GameObject.AddComponent<Rigidbody>();
        // With no gravity the coin does not fall back, and the drag slows its upward push. The
        // random sideways part spreads coins that start from one point.
        body.UseGravity = false;
        body.Drag = 1;
        body.AddForce(150 * new Vector3(GlobalRandom.Range(-0.4f, 0.4f), 1, GlobalRandom.Range(-0.4f, 0.4f)));
    }

    /// <summary>
    /// Passed as a function, so the counter can be looked up when asked for; it gives null if any
    /// link in the chain is missing.
    /// </summary>
    private static GameObject? CoinCounter() =>
        (Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<GameplayState>())?.GetModule<CurrencyGameplayModule>()?.GameObject;

    public override void BecomeNonUsable(bool setTime)
    {
        base.BecomeNonUsable(setTime);
        this.Invoke(() => animator?.SetTrigger("Open"), RewardDelay, false);
    }

    public override void BecomeUsable()
    {
        base.BecomeUsable();
        // The lid falls a second after the chest can be used again.
        this.Invoke(() => animator?.SetTrigger("Closed"), 1f, false);
    }
}
