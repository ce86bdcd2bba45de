/*
 * Links the backpack's potion count to the HUD through a shared PotionsContext. Awake finds the
 * backpack and the context, Start grants the starting potions, and each Update refreshes the count
 * and the button's handler. A press comes back through that handler to TakePotion, which heals
 * from the backpack or opens the ad offer, whose success adds potions again.
 */
using Common.Facts;
using Common.Managers;
using ItemVInventory;
using Platform.Storage;
using States;

namespace Gameplay;

/// Keeps the backpack's potions on the HUD, hands out the starting potions once, and drinks one on the potion
/// button, offering an ad for more when none is left.
public class PlayerPotionsDisplayer : Behaviour
{
    public const string givenKey = "items.potions";
    /// Of the maximum hit points, what a potion heals.
    public const float healShare = 0.3f;

    public string potionId = "Potion";
    public ItemType? potionType;
    public int startingPotions = 5;
    /// Advanced by one per potion drunk, where the game counts them.
    public Achievement? achievement;
    public Backpack? backpack;
    public PotionsContext? potionsContext;

    protected override void Awake()
    {
        backpack = GetComponentInChildren<Backpack>(true);
        if (backpack == null)
        {
            // Without a backpack there is nothing to count or drink, so the component removes
            // itself.
            Destroy(this);
            return;
        }
        // Reuses the context already registered for the fact, so the HUD and this component share
        // one object.
        potionsContext = GameplayFacts.get?.GetFactContext<PotionsContext>(Fact.POTIONS) ?? new PotionsContext();
    }

    protected override void Start()
    {
        // The key's presence alone marks the gift as given, whatever number of potions the
        // backpack accepted.
        if (!Prefs.HasKey(givenKey))
        {
            AddPotions();
            Prefs.SetInt(givenKey, 1);
        }
        PotionsUpdate();
    }

    protected override void Update() => PotionsUpdate();

    /// A full backpack simply refuses the rest.
    public void AddPotions()
    {
        for (var i = 0; i < startingPotions; i++) backpack?.TryPlace(potionType, 0, potionId, true);
    }

    public void PotionsUpdate()
    {
        var facts = GameplayFacts.get;
        if (potionsContext == null || backpack == null || facts == null) return;
        potionsContext.leftPotions = backpack.GetItemsCount(potionType);
        potionsContext.onButtonClicked = TakePotion;
        // Adding fails once the fact exists; listeners are then notified instead, so the new count
        // reaches them.
        if (!facts.AddFactIfNotExisting(Fact.POTIONS, potionsContext)) facts.NotifyFactChanged(Fact.POTIONS);
    }

    public void TakePotion()
    {
        if (backpack == null) return;
        var health = GetComponentInChildren<Health>();
        // At full health a potion is kept rather than wasted. With none left the press goes on
        // even at full health, so the ad offer can still open.
        if ((health == null || health.hp >= health.maxHp) && backpack.GetItemsCount(potionType) > 0) return;
        if (backpack.TryTakeItem(potionType, Backpack.NO_LEVEL, potionId))
        {
            // With 200 maximum hit points a potion adds 60.
            if (health != null) health.hp += healShare * health.maxHp;
            achievement?.ReportProgress(1);
        }
        else OfferPotionsForAd();
        PotionsUpdate();
    }

    private void OfferPotionsForAd()
    {
        // The English text serves when there is no translations manager; {0} becomes the number
        // AddPotions tries to place.
        var text = (Manager.GetIfPresent<TranslationsManager>()?.GetText("get.potions.watch.ad", "Watch ad to get {0} potions") ?? "Watch ad to get {0} potions")
            .Replace("{0}", startingPotions.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Manager.GetIfPresent<StateMachineManager>()?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
        {
            reason = StatsManager.AdReason.KESTRAN_GET_POTIONS,
            type = AdsCounters.None,
            numberOfAdsNeeded = 1,
            immediatelyAd = false,
            translationKey = "",
            description = text,
            buttonTranslationKey = "menu.watch",
            buttonText = "Watch",
            onSuccess = success =>
            {
                // No refresh is needed here, as the next Update publishes the new count.
                if (success) AddPotions();
            },
        });
    }
}
