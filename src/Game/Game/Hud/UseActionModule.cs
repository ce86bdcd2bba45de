using Platform.Rendering;
using Common.Facts;
using Platform.UI;
using Tessaly;

namespace States;

/// The use button: runs the first object offer among its facts, together with the later offers for the same object
/// that may run alongside it, and shows the icon the offer names.
public partial class UseActionModule : GameplayModule
{
    private static readonly Fact[] Facts =
    [
        Fact.MOUNTED_MOB, Fact.IN_VEHICLE, Fact.INSIDE_INTERACTIVE_OBJECT, Fact.EQUIPPED, Fact.IN_FRONT_OF_INTERACTIVE_OBJECT,
        Fact.IN_FRONT_OF_VEHICLE, Fact.IN_FRONT_OF_DANCEABLE, Fact.IN_FRONT_OF_TALKABLE, Fact.IN_FRONT_OF_MOUNTABLE_MOB,
        Fact.IN_FRONT_OF_USABLE_CUTSCENE, Fact.IN_FRONT_OF_DOORS, Fact.IN_FRONT_OF_SWITCHABLE_VOXEL, Fact.CHANGING_CLOTHES,
        Fact.IN_FRONT_OF_EQUIPABLE,
    ];

    public Button? useButton;
    public Image? image;
    public Sprite? defaultSprite;
    public List<SpriteToString> customSprites = [];
    public InteractiveObjectContext? currentContext;
    public bool hideImmediately;

    public override Fact[] listenedFacts => Facts;

    public void Use() => currentContext?.useAction?.Invoke();

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null) return;
        var offers = Facts.SelectMany(f => facts.GetFactContexts<InteractiveObjectContext>(f)).ToList();
        if (offers.Count == 0)
        {
            SetActive(false);
            return;
        }
        CopyToCurrent(offers);
        SetActive(true);
        if (useButton != null) SetListenerToButton(useButton, Use);
    }

    public virtual void SetActive(bool enable) => useButton?.GameObject.SetActive(enable);

    /// The first offer decides; later offers for the same object that allow it run after it.
    public void CopyToCurrent(List<InteractiveObjectContext> offers)
    {
        currentContext ??= new InteractiveObjectContext();
        var first = offers[0];
        hideImmediately = first.hideImmediately;
        currentContext.obj = first.obj;
        currentContext.useAction = first.useAction;
        if (customSprites.Count > 0 && image != null) image.Sprite = IconFor(first.customSpriteName);
        if (currentContext.obj == null) return;
        foreach (var later in offers.Skip(1))
            if (later.allowAsSecondaryAction && later.obj == first.obj) currentContext.useAction += later.useAction;
    }

    private Sprite? IconFor(string name) =>
        name.Length == 0 ? defaultSprite : customSprites.FirstOrDefault(s => s.name == name)?.sprite ?? defaultSprite;
}
