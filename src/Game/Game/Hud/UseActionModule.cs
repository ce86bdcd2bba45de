using Common.Facts;
using Platform.UI;
using Tessaly;

namespace States;

/// The use button: runs the first object offer among its facts, together with the later offers for the same object
/// that may run alongside it.
public class UseActionModule : GameplayModule
{
    private static readonly Fact[] Facts =
    [
        Fact.MOUNTED_MOB, Fact.IN_VEHICLE, Fact.INSIDE_INTERACTIVE_OBJECT, Fact.EQUIPPED, Fact.IN_FRONT_OF_INTERACTIVE_OBJECT,
        Fact.IN_FRONT_OF_VEHICLE, Fact.IN_FRONT_OF_DANCEABLE, Fact.IN_FRONT_OF_TALKABLE, Fact.IN_FRONT_OF_MOUNTABLE_MOB,
        Fact.IN_FRONT_OF_USABLE_CUTSCENE, Fact.IN_FRONT_OF_DOORS, Fact.IN_FRONT_OF_SWITCHABLE_VOXEL, Fact.CHANGING_CLOTHES,
        Fact.IN_FRONT_OF_EQUIPABLE,
    ];

    public Button? useButton;
    public readonly InteractiveObjectContext currentContext = new();

    public override Fact[] listenedFacts => Facts;

    public override void Init()
    {
        if (useButton != null) SetListenerToButton(useButton, Use);
        base.Init();
    }

    public void Use() => currentContext.useAction?.Invoke();

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null || useButton == null) return;
        var offers = Facts.SelectMany(f => facts.GetFactContexts<InteractiveObjectContext>(f)).ToList();
        useButton.GameObject.SetActive(offers.Count > 0);
        if (offers.Count == 0)
        {
            currentContext.useAction = null;
            return;
        }
        var first = offers[0];
        currentContext.obj = first.obj;
        currentContext.hideImmediately = first.hideImmediately;
        currentContext.useAction = first.useAction;
        foreach (var later in offers.Skip(1))
            if (later.allowAsSecondaryAction && later.obj == first.obj) currentContext.useAction += later.useAction;
    }
}
