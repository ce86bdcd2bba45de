using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Common.UIEffects;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;
using States;

namespace ModernUI.States;

/// The gem counter of the HUD: the balance, the gem picture and a button to get more. Gems gained at a place in the
/// world fly in from there as small pictures, the number counting up as each lands.
public class HardCurrencyModule : GameplayModule
{
    public const int MAX_PICTURES = 10;

    public Button? addButton;
    public AnimatedTextCounter? textCounter;
    public Image? currencyIcon;

    public override Fact[] listenedFacts => [Fact.HARD_CURRENCY_CHANGED, Fact.EVENT_POSITION];

    private static HardCurrencyManager? Gems => Manager.GetIfPresent<HardCurrencyManager>();

    public override void Init()
    {
        base.Init();
        if (Gems is not { } gems) return;
        if (addButton != null) SetListenerToButton(addButton, OnAdd);
        var icon = Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem("hard")?.sprite;
        if (currencyIcon != null && icon != null) currencyIcon.Sprite = icon;
        textCounter?.AnimateTo(gems.GetCurrencyAmount(), true);
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (!changedFacts.Contains(Fact.HARD_CURRENCY_CHANGED)) return;
        var gems = Gems;
        if (GameObject.ActiveSelf != (gems != null)) GameObject.SetActive(gems != null);
        if (gems == null || SpawnFromItemToPocket() || SpawnFromPositionSignal()) return;
        var inWorld = Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() ?? false;
        textCounter?.AnimateTo(gems.GetCurrencyAmount(), !inWorld);
    }

    public void OnAdd()
    {
        if (ConfigCurrencyItemUIWithShopFragment.Available()) ConfigCurrencyItemUIWithShopFragment.OnAdd(true, false);
        else Gems?.GetMoreCurrency();
    }

    /// <summary>A gain from an item flies in as the item's one picture.</summary>
    public bool SpawnFromItemToPocket()
    {
        if (GameplayFacts.get?.GetFactContext<ItemToPocketContext>(Fact.HARD_CURRENCY_CHANGED) is not { icon: { } icon } item) return false;
        PickupJumpingToYourPocketUI.SpawnPickup(item.startPosition, GameObject, icon, 2f, () => textCounter?.AnimateTo(Gems?.GetCurrencyAmount() ?? 0, false), false);
        return true;
    }

    public bool SpawnFromPositionSignal()
    {
        var facts = GameplayFacts.get;
        var change = facts?.GetFactContext<CurrencyChangedContext>(Fact.HARD_CURRENCY_CHANGED);
        var place = facts?.GetFactContext<PositionSignalContext>(Fact.EVENT_POSITION);
        var picture = Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem("hard")?.sprite;
        if (change == null || place == null || picture == null) return false;
        StartRoutine(SpawnCoins(place.position, picture, PictureCount(change.valueChanged), change.valueChanged));
        return true;
    }

    /// <summary>One picture per whole natural-log step of the gain: 2 gives 1, 100 gives 4, 25000 and more give 10.</summary>
    public static int PictureCount(int amount) => amount <= 1 ? 1 : Math.Clamp((int)Math.Log(amount), 1, MAX_PICTURES);

    public IEnumerator SpawnCoins(Vector3 position, Sprite picture, int count, int amount)
    {
        var target = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : GameObject;
        var balance = Gems?.GetCurrencyAmount() ?? 0;
        var shown = balance - amount;
        var each = amount / count;
        for (var i = 0; i < count; i++)
        {
            yield return new WaitForSeconds(0.15f);
            shown = i == count - 1 ? Gems?.GetCurrencyAmount() ?? balance : shown + each;
            var landed = shown;
            PickupJumpingToYourPocketUI.SpawnPickup(position + GlobalRandom.InsideUnitSphere * 0.2f, target, picture, GlobalRandom.Range(0.6f, 1.2f),
                () => textCounter?.AnimateTo(landed, false), false);
        }
    }

    // A counter shown again reads the gems at once: hidden under a screen it could not count, and would go on from
    // the number it stopped at.
    protected override void OnEnable()
    {
        if (Gems is { } gems && textCounter?.text != null) textCounter.AnimateTo(gems.GetCurrencyAmount(), true);
    }

    protected override void OnUpdate()
    {
        if (!CheatKeys.Pressed(KeyCode.Semicolon)) return;
        Gems?.OnCurrencyAmountChange(100);
        PositionSignalContext.AnnounceInFrontOfPlayer();
    }
}
