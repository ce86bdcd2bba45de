using Common.Facts;
using Platform.Input;
using Platform.UI;
using Tessaly;

namespace States;

/// The love button at a character that can be courted, the gift button at the partner.
public class LoveButtonModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.IN_FRONT_OF_LOVABLE, Fact.IN_FRONT_OF_LOVED_ONE];

    public Button? loveButton;
    public Button? giftButton;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        Offer(loveButton, Fact.IN_FRONT_OF_LOVABLE);
        Offer(giftButton, Fact.IN_FRONT_OF_LOVED_ONE);
    }

    private void Offer(Button? button, Fact fact)
    {
        if (button == null) return;
        var context = GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(fact);
        if (context?.useAction is { } action) SetListenerToButton(button, action);
        button.GameObject.SetActive(context != null);
    }

    /// On the desktop E presses whichever of the two shows, instead of opening the menu.
    public static bool TakesKey => GameplayFacts.get is { } facts
        && (facts.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_LOVABLE) != null || facts.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_LOVED_ONE) != null);

    protected override void OnUpdate()
    {
        if (!Input.GetKeyDown(KeyCode.E)) return;
        if (loveButton is { GameObject.ActiveInHierarchy: true }) loveButton.OnClick.Invoke();
        else if (giftButton is { GameObject.ActiveInHierarchy: true }) giftButton.OnClick.Invoke();
    }
}
