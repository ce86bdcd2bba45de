/*
 * Drives two buttons from gameplay facts. A change of TAME_PANEL_CONFIG wires the callbacks, and a
 * change of IN_FRONT_OF_TAMEABLE decides which buttons show. HideOnToolkit runs last on every
 * notification, so it can overrule a follow button that was just switched on.
 */
using Common.Facts;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;
using Tessaly;

namespace States;

/// The tame and follow buttons; the follow button shows only for tamed pets and pictures what a tap will do.
public class TameButtonModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.TAME_PANEL_CONFIG, Fact.IN_FRONT_OF_TAMEABLE, Fact.TOOLKIT_ENABLED];

    public Button? tameButton;
    public Button? followButton;
    public Image? followImage;
    public Sprite? stopFollowingSprite;
    public Sprite? startFollowingSprite;
    public TameContext? context;

    public TameContext? currentContext { get; set; }

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        ArgumentNullException.ThrowIfNull(changedFacts);
        if (changedFacts.Contains(Fact.TAME_PANEL_CONFIG)) ConfigureButtons();
        if (changedFacts.Contains(Fact.IN_FRONT_OF_TAMEABLE)) UpdateButtons();
        HideOnToolkit();
    }

    private void ConfigureButtons()
    {
        if (GameplayFacts.get?.GetFactContext<TamePanelContext>(Fact.TAME_PANEL_CONFIG) is not { } config) return;
        if (tameButton != null && config.onTame != null) SetListenerToButton(tameButton, config.onTame);
        if (followButton != null && config.onMoveModeChange != null) SetListenerToButton(followButton, config.onMoveModeChange);
    }

    private void UpdateButtons()
    {
        var facts = GameplayFacts.get;
        if (facts == null) return;
        // Facts about a loved, lovable or unlovable creature take precedence: both buttons go and
        // the taming context is not read.
        if (facts.FactExists(Fact.IN_FRONT_OF_LOVED_ONE) || facts.FactExists(Fact.IN_FRONT_OF_LOVABLE) || facts.FactExists(Fact.IN_FRONT_OF_UNLOVABLE))
        {
            SetActiveTame(false);
            SetActiveFollow(false);
            return;
        }
        context = facts.GetFactContext<TameContext>(Fact.IN_FRONT_OF_TAMEABLE);
        if (context != null)
        {
            if (followImage != null && context.pettable != null) followImage.Sprite = context.pettable.following ? stopFollowingSprite : startFollowingSprite;
            // Replaced when there is a new context but not cleared when the aim is lost, so
            // currentContext keeps the last creature while context turns null.
            currentContext = context;
        }
        // The buttons are judged separately, and a null context hides both. A tamed pet whose
        // tameButtonAllowed is false shows just the follow button.
        SetActiveTame(context is { tameButtonAllowed: true });
        SetActiveFollow(context?.pettable is { tamed: true });
    }

    /// On the desktop E taps the tame button while it shows, instead of opening the menu.
    public static bool TakesKey => GameplayFacts.get?.GetFactContext<TameContext>(Fact.IN_FRONT_OF_TAMEABLE) is { tameButtonAllowed: true };

    protected override void OnUpdate()
    {
        // TakesKey reads the fact, while ActiveInHierarchy checks the button itself, so E does
        // nothing when a parent of the button is hidden.
        if (Input.GetKeyDown(KeyCode.E) && TakesKey && tameButton is { GameObject.ActiveInHierarchy: true }) tameButton.OnClick.Invoke();
    }

    public virtual void HideOnToolkit()
    {
        if (followButton != null && GameplayFacts.get is { } facts && facts.FactExists(Fact.TOOLKIT_ENABLED)) followButton.GameObject.SetActive(false);
    }

    public virtual void SetActiveTame(bool active) => tameButton?.GameObject.SetActive(active);

    public virtual void SetActiveFollow(bool active) => followButton?.GameObject.SetActive(active);
}
