using Common.Facts;
using Platform.UI;
using Tessaly;

namespace States;

/// The HUD's riding button: gets off while riding, else mounts the creature in view; hidden when neither is offered.
public class MountModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.IN_FRONT_OF_MOUNTABLE_MOB, Fact.MOUNTED_MOB];

    public Button? mountButton;
    public InteractiveObjectContext? currentContext;
    /// The button's two faces, so it reads as the tap it makes.
    public GameObject? rideLabel;
    public GameObject? getOffLabel;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        var riding = facts?.GetFactContext<InteractiveObjectContext>(Fact.MOUNTED_MOB);
        currentContext = riding ?? facts?.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_MOUNTABLE_MOB);
        rideLabel?.SetActive(riding == null);
        getOffLabel?.SetActive(riding != null);
        if (mountButton == null) return;
        mountButton.GameObject.SetActive(currentContext != null);
        if (currentContext == null) return;
        var use = currentContext.useAction;
        SetListenerToButton(mountButton, () => use?.Invoke());
    }
}
