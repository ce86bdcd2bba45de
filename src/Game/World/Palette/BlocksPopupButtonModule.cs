using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace States;

/// The HUD button that opens the block chooser; its picture is the block in hand, and it catches the eye when that changes.
public class BlocksPopupButtonModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.BLOCK_HELD, Fact.TAVO_STEERING];

    public Button? blocksButton;
    public Image? blocksButtonImage;
    public GameObject? adsNow;
    public ModelManager? modelManager;
    public bool useAdTimer;
    public ushort lastVoxelSet;

    /// Shown with the classic controls too, so the player always sees what is in hand.
    public bool showWithClassicSteering = true;

    /// How often the focus animation was started; read where there is no animator to see it.
    public int focusCount { get; private set; }

    public override Fact[] listenedFacts => Facts;

    public override void Init()
    {
        base.Init();
        if (blocksButton != null) SetListenerToButton(blocksButton, OnBlocksButtonClciked);
        modelManager = ManagerLookup.Find<ModelManager>();
        useAdTimer = false;
        adsNow?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (adsNow != null && adsNow.ActiveSelf != useAdTimer) adsNow.SetActive(useAdTimer);
    }

    public void OnBlocksButtonClciked() => BlocksPopupState.Show(true);

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var shown = showWithClassicSteering || (GameplayFacts.get?.FactExists(Fact.TAVO_STEERING) ?? false);
        if (!shown)
        {
            if (GameObject.ActiveSelf) GameObject.SetActive(false);
            return;
        }
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        if (changedFacts.Contains(Fact.BLOCK_HELD) || changedFacts.Contains(Fact.TAVO_STEERING)) OnBlockHeldChange();
    }

    public void OnBlockHeldChange()
    {
        var held = GameplayFacts.get?.GetFactContext<HeldBlockContext>(Fact.BLOCK_HELD);
        if (blocksButtonImage != null)
        {
            blocksButtonImage.Sprite = held == null ? null : VoxelSprite.GetVoxelSprite(held.id);
            // Nothing in hand (or a block without a picture) leaves the button plain, not a blank square.
            blocksButtonImage.Enabled = blocksButtonImage.Sprite != null;
        }
        if (held == null) return;
        if (lastVoxelSet == held.id) return;
        ButtonFocus.Play(this, blocksButton, () => focusCount++);
        lastVoxelSet = held.id;
    }
}
