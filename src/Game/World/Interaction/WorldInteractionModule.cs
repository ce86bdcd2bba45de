/*
 * Keeps the place, dig and rotate buttons in step with GameplayFacts and shows how many blocks are
 * left. Init sets up either an overall allowance or a count per held block, and OnUpdate redraws
 * the bar from the current stock. OnFactsChanged binds the buttons to the callbacks carried by the
 * fact contexts, so a press runs the action of whoever published the target. The refill handlers
 * offer an ad, and its success callback tops up the stock.
 */
using Common.Managers;
using Common.Facts;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace States;

/// The place, dig and rotate buttons of the gameplay HUD, bound to what the aimed target offers, and the bar of blocks left.
public class WorldInteractionModule : GameplayModule
{
    public const string keyBlocksToPlace = HoverActionsConnector.keyBlocksToPlace;

    /// <summary>
    /// OnFactsChanged has a branch for each of these; a new branch needs its fact listed here too.
    /// </summary>
    private static readonly Fact[] Facts = [Fact.BLOCK_HELD, Fact.IN_FRONT_OF_ROTATABLE, Fact.VOXEL_SELECTED, Fact.TAVO_STEERING];

    public Button? addButton;
    public Image? addButtonImage;
    public Button? digButton;
    public Button? rotateButton;
    public Slider? blocksEnergySlider;
    public Text? blocksEnergyText;
    public Button? blocksEnergyButton;
    public bool restrictBlocksPlacement;
    public bool enableLimitedblocks;
    public int maxBlocksToPlace;
    /// <summary>
    /// The count that stands for a full bar. UpdateMaxBlocks takes it from the held block's stock
    /// when the held block fact changes or the count rises.
    /// </summary>
    public int currentMaxBlocks;
    public int previousBlocksCount;
    public SelectedVoxelContext? voxelInteraction;
    public RotateContext? rotateContext;
    public ushort lastVoxelSet;

    /// Counts how often the place button was asked to catch the eye (a new block in hand).
    public int focusRequests { get; private set; }

    public override Fact[] listenedFacts => Facts;

    public override void Init()
    {
        base.Init();
        var module = ManagerLookup.Find<ModelManager>()?.GetModule<BlocksUnlockingModule>();
        restrictBlocksPlacement = module?.BlocksPlacementRestricted() ?? false;
        enableLimitedblocks = module?.IsBlocksLimitedEnabled() ?? false;
        // The overall allowance takes precedence: with both flags set, only its stock item and
        // refill listener are set up.
        if (restrictBlocksPlacement)
        {
            ShowBar(true);
            maxBlocksToPlace = module?.MaxBlocksToPlace() ?? 50;
            var cooldown = module?.BlocksRefillEnabled() == true ? module.GetTimeForBlockRefill() : HoverActionsConnector.NoRefillCooldown;
            AutoRefreshingStock.InitStockItem(keyBlocksToPlace, cooldown, maxBlocksToPlace, -1);
            if (blocksEnergyButton != null) SetListenerToButton(blocksEnergyButton, OnRefillBlocksEnergy);
        }
        else if (enableLimitedblocks)
        {
            ShowBar(true);
            if (blocksEnergyButton != null) SetListenerToButton(blocksEnergyButton, OnRefillBlocks);
        }
    }

    private void ShowBar(bool shown)
    {
        if (blocksEnergySlider != null) blocksEnergySlider.GameObject.SetActive(shown);
    }

    private static HeldBlockContext? Held => GameplayFacts.get?.GetFactContext<HeldBlockContext>(Fact.BLOCK_HELD);

    protected override void OnUpdate()
    {
        if (restrictBlocksPlacement)
        {
            var count = HoverActionsConnector.BlocksToPlace();
            // The cast avoids integer division, which would give 0 for any count below the
            // maximum: 15 of 50 fills 0.3 of the bar.
            if (blocksEnergySlider != null) blocksEnergySlider.Value = maxBlocksToPlace > 0 ? (float)count / maxBlocksToPlace : 0;
            if (blocksEnergyText != null) blocksEnergyText.Value = count + "/" + maxBlocksToPlace;
        }
        if (!enableLimitedblocks) return;
        var held = Held;
        if (held == null) return;
        var voxel = Engine.GetVoxelType(held.id);
        var palette = BlocksController.get;
        // Blocks that cannot run out, and craftable ones, have no bar.
        if (palette.IsUnlimited(voxel) || voxel.blockCategory == Voxel.Category.craftable)
        {
            ShowBar(false);
            return;
        }
        ShowBar(true);
        var blocks = palette.GetBlockCount(voxel);
        // A rise in stock sets a new full mark. With a mark of 10, placing 3 blocks leaves 7 and a
        // bar at 0.7; a refill to 20 moves the mark to 20 and the bar back to 1.
        if (previousBlocksCount < blocks) UpdateMaxBlocks();
        previousBlocksCount = blocks;
        if (blocksEnergySlider != null) blocksEnergySlider.Value = currentMaxBlocks == 0 ? 0 : (float)blocks / currentMaxBlocks;
        if (blocksEnergyText != null) blocksEnergyText.Value = blocks.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void UpdateMaxBlocks()
    {
        var held = Held;
        if (held != null) currentMaxBlocks = BlocksController.get.GetBlockCount(Engine.GetVoxelType(held.id));
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null) return;
        if (changedFacts.Contains(Fact.IN_FRONT_OF_ROTATABLE) && rotateButton != null)
        {
            // The button is visible exactly while the fact exists; its listener changes only when
            // there is a context to take it from.
            rotateButton.GameObject.SetActive(facts.FactExists(Fact.IN_FRONT_OF_ROTATABLE));
            rotateContext = facts.GetFactContext<RotateContext>(Fact.IN_FRONT_OF_ROTATABLE);
            if (rotateContext != null) SetListenerToButton(rotateButton, rotateContext.onRotate);
        }
        if (changedFacts.Contains(Fact.BLOCK_HELD) && Held is { } held)
        {
            if (addButtonImage != null)
            {
                addButtonImage.Sprite = VoxelSprite.GetVoxelSprite(held.id);
                // A block with no picture leaves the button bare, not a blank square.
                addButtonImage.Enabled = addButtonImage.Sprite != null;
            }
            // Compares ids so that a repeated change of the fact for the same block does not play
            // the focus effect again.
            if (held.id != lastVoxelSet)
            {
                focusRequests++;
                ButtonFocus.Play(this, addButton);
                lastVoxelSet = held.id;
            }
            if (enableLimitedblocks) UpdateMaxBlocks();
        }
        // While steering, a newly selected voxel does not rebind the place and dig buttons, which
        // keep their earlier listeners.
        if (changedFacts.Contains(Fact.VOXEL_SELECTED) && !facts.FactExists(Fact.TAVO_STEERING))
        {
            voxelInteraction = facts.GetFactContext<SelectedVoxelContext>(Fact.VOXEL_SELECTED);
            if (voxelInteraction != null)
            {
                if (addButton != null) SetListenerToButton(addButton, voxelInteraction.onAdd);
                if (digButton != null) SetListenerToButton(digButton, voxelInteraction.onDig);
            }
        }
        if (changedFacts.Contains(Fact.TAVO_STEERING))
        {
            // Place and dig disappear when steering starts and return when it ends; the rotate
            // button follows its own fact.
            var shown = !facts.FactExists(Fact.TAVO_STEERING);
            addButton?.GameObject.SetActive(shown);
            digButton?.GameObject.SetActive(shown);
        }
        // With any of the three buttons missing, the whole module is hidden.
        if (addButton == null || digButton == null || rotateButton == null)
        {
            GameObject.SetActive(false);
            return;
        }
        // The module's own object stays active as long as one button is, and is touched only when
        // that changes.
        var anyShown = addButton.GameObject.ActiveSelf || digButton.GameObject.ActiveSelf || rotateButton.GameObject.ActiveSelf;
        if (GameObject.ActiveSelf != anyShown) GameObject.SetActive(anyShown);
    }

    public void OnRefillBlocksEnergy()
    {
        // A full stock has nothing to refill, so no popup opens.
        if (HoverActionsConnector.BlocksToPlace() >= maxBlocksToPlace) return;
        OfferRefill("Your blocks will refill with time. Watch an ad to refill them now.", 1, () => AutoRefreshingStock.RefillStock(keyBlocksToPlace));
    }

    public void OnRefillBlocks()
    {
        var held = Held;
        if (held == null) return;
        var voxel = Engine.GetVoxelType(held.id);
        // The callback keeps the voxel type read here, so the refill goes to this block even if
        // another is in hand once the ad ends.
        OfferRefill("Watch an ad to refill {0} blocks.", BlocksController.get.GetMaxRarityBlocks(voxel), () => BlocksController.get.FillBlock(voxel));
    }

    // The popup pays only after a watched ad.
    private static void OfferRefill(string description, int count, Action refill) => WatchXAdsPopUpState.Offer(new WatchXAdsPopUpStateStartParameter
    {
        description = description,
        translationKey = "blocks.energy.watch.ad.2",
        numberOfAdsNeeded = count,
        type = AdsCounters.None,
        reason = StatsManager.AdReason.BRINDLE_BLOCKS_REFILL,
        buttonTranslationKey = "blocks.energy.refill",
        buttonText = "Refill Blocks",
        onSuccess = _ => refill(),
    });
}
