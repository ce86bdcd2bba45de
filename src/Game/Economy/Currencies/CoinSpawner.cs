using Common.Managers;
using Common.Utils;
using Platform.Physics;
using States;

namespace Gameplay;

/// Spills pickups of a currency at its place, flying to the player or pushed out, each paying its share when collected.
public class CoinSpawner : Behaviour
{
    private const int POOL_STEP = 8;
    private const float PUSH = 150f;
    private const float DELAY_BETWEEN_PICKUPS = 0.2f;

    public GameObject? lootTemplate;
    public ShopManager.CurrencyItem? defaultCurrency;
    public bool transferToPlayer;
    public EaseType easingType = EaseType.Lerp;
    public float easeTime = 0.5f;
    public bool usePool;
    public List<GameObject> lootPool = [];

    protected override void Start()
    {
        if (usePool) GrowPool();
    }

    public bool CurrencyAvailable(ShopManager.CurrencyItem? item)
    {
        var currency = (item ?? defaultCurrency)?.currency;
        return currency != null && Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem(currency) != null;
    }

    public void TestSpawn() => SpawnRewards(null, 3, 5);

    public void SpawnRewards(ShopManager.CurrencyItem? item, int amount, int pickupValue)
    {
        var entry = item ?? defaultCurrency;
        if (entry?.currency == null || lootTemplate == null) return;
        var currency = entry.currency;
        for (var i = 0; i < amount; i++)
        {
            var pickup = Take();
            var sprite = pickup.GetComponent<ResourceSprite>() ?? pickup.GetComponentInChildren<ResourceSprite>(true);
            if (sprite == null) continue;
            sprite.pooled = usePool;
            sprite.InitCustom(Transform.Position, entry.sprite, () => currency.OnCurrencyAmountChange(pickupValue), () => Target(entry));
            if (transferToPlayer && PlayerGraphic.controlledPlayerInstance is { } player)
            {
                ObjectTransferer.getQuietly?.TransferInstantiated(pickup, pickup.Transform, player.Transform, easeTime, easingType, false,
                    DELAY_BETWEEN_PICKUPS * i);
                continue;
            }
            var body = pickup.GetComponent<Rigidbody>() ?? pickup.AddComponent<Rigidbody>();
            body.UseGravity = false;
            body.Drag = 1f;
            body.AddForce(new Vector3(GlobalRandom.Range(-0.4f, 0.4f), 1f, GlobalRandom.Range(-0.4f, 0.4f)) * PUSH, ForceMode.Impulse);
        }
    }

    /// A new pickup, or a free one of the pool, which grows by eight when every one is taken.
    private GameObject Take()
    {
        if (!usePool) return Activated(Instantiate(lootTemplate!));
        var free = lootPool.FirstOrDefault(IsFree);
        if (free == null)
        {
            GrowPool();
            free = lootPool[^1];
        }
        return Activated(free);
    }

    private static GameObject Activated(GameObject pickup)
    {
        pickup.SetActive(true);
        return pickup;
    }

    // A pickup waiting hidden for its flight is still in use; a collected one is free again.
    private static bool IsFree(GameObject pickup)
    {
        if (pickup == null || pickup.ActiveSelf) return false;
        var sprite = pickup.GetComponent<ResourceSprite>() ?? pickup.GetComponentInChildren<ResourceSprite>(true);
        return sprite == null || !sprite.isCustom || sprite.pickedUp;
    }

    private void GrowPool()
    {
        if (lootTemplate == null) return;
        for (var i = 0; i < POOL_STEP; i++)
        {
            var pickup = Instantiate(lootTemplate);
            pickup.SetActive(false);
            lootPool.Add(pickup);
        }
    }

    /// Where a collected pickup's picture flies: the coin counter for coins and the bone counter for bones (by their
    /// registry ids), else the HUD counter of that currency, else the pause button.
    private static GameObject? Target(ShopManager.CurrencyItem entry)
    {
        var gameplay = Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<GameplayState>();
        if (entry.id.Equals("soft", StringComparison.OrdinalIgnoreCase))
        {
            var coins = gameplay?.GetModule<SoftCurrencyModule>() ?? GameObject.FindFirstObjectByType<SoftCurrencyModule>();
            return coins?.GameObject;
        }
        if (entry.id.Equals("bonecurrency", StringComparison.OrdinalIgnoreCase))
            return GameObject.FindFirstObjectByType<CurrencyGameplayModule>()?.GameObject;
        var counter = gameplay?.GetModules().OfType<CurrencyGameplayModule>().FirstOrDefault(m => m.currency == entry.currency);
        return counter != null ? counter.GameObject : gameplay?.GetModule<PauseModule>()?.GameObject;
    }
}
