using Platform.Animation;
using Platform.UI;

namespace Gameplay;

/// One stat's gauge on the HUD: green when full enough, orange at half, red and bumping when low; a rise bumps it.
public class PetStatIcon : Behaviour
{
    public static readonly Color Orange = new(1, 0.64f, 0, 1);
    public const string BUMPING = "Bumping";
    public const string BIG_BUMP = "BigBump";

    public PetStatTemplate? petStatTemplate;
    public Image? iconImage;
    public Image? fillImage;
    public GameObject? glowGO;
    public Animator? animator;

    // Wired by each copy itself: a listener added to the template's button is not carried into its copies.
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(SelectMinigame);

    public void SetupIcon(PetStatTemplate template)
    {
        ArgumentNullException.ThrowIfNull(template);
        animator = GetComponentInChildren<Animator>();
        petStatTemplate = template;
        if (iconImage != null) iconImage.Sprite = template.iconSprite;
        template.petStatIcon = this;
    }

    public void InitIcon()
    {
        UpdateIcon(petStatTemplate?.StatValue ?? 0, false);
        ResolveGlow();
    }

    public void UpdateIcon(int newValue, bool valueAdded)
    {
        var fill = newValue / 100f;
        if (fillImage != null)
        {
            fillImage.Transform.LocalScale = new Vector3(1, fill, 1);
            fillImage.Color = GaugeColor(fill);
        }
        animator?.SetBool(BUMPING, fill < 0.25f);
        if (valueAdded) animator?.SetTrigger(BIG_BUMP);
    }

    public static Color GaugeColor(float fill) => fill > 0.5f ? Color.Green : fill >= 0.25f ? Orange : Color.Red;

    /// The stat of the open care screen glows.
    public void ResolveGlow()
    {
        var manager = Common.Managers.Manager.GetIfPresent<PetSystemManager>();
        glowGO?.SetActive(manager != null && petStatTemplate != null && manager.CheckIfEnableGlow(petStatTemplate));
    }

    public void UpdateReference(PetStatTemplate template)
    {
        ArgumentNullException.ThrowIfNull(template);
        template.petStatIcon = this;
        UpdateIcon(template.StatValue, false);
    }

    public void SelectMinigame()
    {
        if (petStatTemplate != null) Common.Managers.Manager.GetIfPresent<PetSystemManager>()?.EnterMinigameState(petStatTemplate);
    }
}
