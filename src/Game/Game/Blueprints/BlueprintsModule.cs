/*
 * Shows and serves the panel while the player is in range of a blueprint still to be filled. A
 * change of a listened fact runs OnFactsChanged, which picks the context, shows or hides the panel
 * and wires the buttons to that context; OnUpdate only renews the cost. Init must run first, as it
 * settles whether the fill costs currency or ads. A currency fill ends in OnBuy, which marks the
 * blueprint as ignored and raises the range fact again so the panel hides for it.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The HUD panel at an unfinished blueprint: its name and progress, a remove button, and a fill-at-once button
/// paid with hard currency where cells have a price, else with rewarded ads.
public class BlueprintsModule : GameplayModule
{
    public Button? fillBlueprintButton;
    public Button? removeButton;
    public Slider? progressSlider;
    public Text? progressText;
    public Text? costText;
    public Text? blueprintName;
    public Image? costImage;
    public GameObject? adImage;
    public bool forceHideSpeedUp;
    public BlueprintFillContext? currentContext;
    public bool fillWithHC;
    /// <summary>
    /// The last blueprint filled through OnBuy; the panel stays hidden for it even while its range
    /// fact is still there.
    /// </summary>
    public PlacedBlueprint? blueprintToIgnore;

    public override Fact[] listenedFacts => [Fact.IN_BLUEPRINT_RANGE, Fact.HARD_CURRENCY_CHANGED];

    private static float VoxelPrice(int fallback) =>
        Manager.GetIfPresent<ModelManager>()?.GetModule<CurrencyModule>()?.GetHardPriceFor("voxel", fallback) ?? fallback;

    public override void Init()
    {
        base.Init();
        fillWithHC = InstantFillForHardCurrency();
    }

    /// <summary>
    /// The fallback of 0 makes a missing price mean ads, whereas GetHardCurrencyPrice falls back to
    /// 1 per cell.
    /// </summary>
    public static bool InstantFillForHardCurrency() => VoxelPrice(0) > 0;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var context = GameplayFacts.getQuietly?.GetFactContext<BlueprintFillContext>(Fact.IN_BLUEPRINT_RANGE);
        var visible = context?.placedBlueprint != null && context.placedBlueprint != blueprintToIgnore;
        if (GameObject.ActiveSelf != visible) GameObject.SetActive(visible);
        if (!visible) return;
        currentContext = context;
        SetUpFillBlueprintButton(context!);
        SetUpBlueprintName(context!);
        if (removeButton != null) SetListenerToButton(removeButton, () => context!.destroy());
        fillBlueprintButton?.GameObject.SetActive(!forceHideSpeedUp);
        removeButton?.GameObject.SetActive(!forceHideSpeedUp);
        if (progressSlider != null || progressText != null) context!.setProgressSlider(progressSlider, progressText);
    }

    public void SetUpBlueprintName(BlueprintFillContext context)
    {
        if (blueprintName == null) return;
        var name = context.placedBlueprint?.placedBlueprintData?.dataName ?? "";
        blueprintName.Value = BlueprintTexts.Get("blueprint.name." + name, name).ToUpperInvariant();
    }

    public void SetUpFillBlueprintButton(BlueprintFillContext context)
    {
        UpdateCostText();
        // The button says what pays for the fill: the gem's picture, or the ad sign.
        if (costImage != null)
        {
            var gem = fillWithHC ? Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem("hard")?.sprite : null;
            if (gem != null) costImage.Sprite = gem;
            costImage.GameObject.SetActive(fillWithHC);
        }
        adImage?.SetActive(!fillWithHC);
        if (fillBlueprintButton == null) return;
        if (!fillWithHC)
        {
            SetListenerToButton(fillBlueprintButton, () => context.instantFill());
            return;
        }
        // The price is worked out at the tap, not when the button is wired, so cells placed
        // meanwhile are not charged.
        SetListenerToButton(fillBlueprintButton, () =>
        {
            if (currentContext?.placedBlueprint is not { } placed) return;
            // In the tutorial the fill is free and no currency is looked up.
            if (GameplayFacts.getQuietly?.FactExists(Fact.IN_TUTORIAL) ?? false)
            {
                OnBuy(context);
                return;
            }
            var hard = Manager.GetIfPresent<ShopManager>()?.GetCurrency("hard");
            var price = GetHardCurrencyPrice(placed);
            if (hard == null) return;
            // A shortfall asks for more currency and fills nothing; otherwise the fill waits for
            // the purchase to succeed.
            if (!hard.CanIBuyThis("fill_blueprint", price)) hard.GetMoreCurrency();
            else if (hard.TryToBuySomething("fill_blueprint", price)) OnBuy(context);
        });
    }

    public static int GetHardCurrencyPrice(PlacedBlueprint blueprint)
    {
        // Rounded up once for the whole remainder: 10 cells left at 0.25 each come to 2.5, so 3 is
        // asked.
        var left = (blueprint.placedBlueprintData?.blocksToFillInBlueprint ?? 0) - blueprint.placedVoxels.Count;
        return (int)MathF.Ceiling(VoxelPrice(1) * left);
    }

    /// <summary>
    /// With 5 ads for a full blueprint and progress 0.4, 0.6 / 0.2 gives 3. The small subtraction
    /// stops a float result just above 3 from rounding up to 4.
    /// </summary>
    public static int AdsStillNeeded(PlacedBlueprint blueprint) =>
        (int)MathF.Ceiling((1f - blueprint.progress) / (1f / blueprint.adsToFillBlueprint) - 1e-4f);

    protected override void OnUpdate() => UpdateCostText();

    public void UpdateCostText()
    {
        if (costText == null || currentContext?.placedBlueprint is not { } placed) return;
        costText.Value = fillWithHC
            ? GetHardCurrencyPrice(placed).ToString(CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, BlueprintTexts.Get("blueprint.fill.ads", "Fill: {0} ads"), AdsStillNeeded(placed));
    }

    public void OnBuy(BlueprintFillContext context)
    {
        // Set before the fact is raised, since OnFactsChanged compares against it to hide the
        // panel.
        blueprintToIgnore = context.placedBlueprint;
        context.instantFillForFree();
        GameplayFacts.getQuietly?.NotifyFactChanged(Fact.IN_BLUEPRINT_RANGE);
    }
}
