using System.Collections;
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace States;

/// The HUD button that opens the block chooser; its picture is the block in hand, and it catches the eye when that changes.
public class BlocksPopupButtonModule : GameplayModule
{
    private const float FocusSeconds = 0.25f;
    private const float FocusSwell = 0.2f;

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
        var runner = (Behaviour?)ManagerLookup.Find<StateMachineManager>() ?? this;
        runner.StartRoutine(AnimateButtonFocus());
        lastVoxelSet = held.id;
    }

    /// A short swell of the button, in real time so it plays while a screen has stopped the game's clock.
    private IEnumerator AnimateButtonFocus()
    {
        yield return new WaitForSecondsRealtime(0.1f);
        focusCount++;
        if (blocksButton == null) yield break;
        var button = blocksButton.Transform;
        for (var t = 0f; t < FocusSeconds && button; t += Time.UnscaledDeltaTime)
        {
            button.LocalScale = Vector3.One * (1f + FocusSwell * (1f - t / FocusSeconds));
            yield return null;
        }
        if (button) button.LocalScale = Vector3.One;
    }
}
