/*
 * Shows the ways open at a switch and reports the one the player picks. The fact
 * IN_FRONT_OF_TRAIN_SWITCH drives it: OnFactsChanged shows the holder and the buttons its context
 * allows, and hides the holder when the fact goes. Buttons and keys both end in SendDirection,
 * which raises a TrainSwitchEvent and removes the fact.
 */
using Common.Facts;
using Gameplay;
using Platform.Input;
using Platform.UI;
using UEM;

namespace States;

/// The way buttons in front of a switch; on the desktop W, A and D press the ones shown.
public class TrainTurningGameplayModule : GameplayModule
{
    public GameObject? holder;
    public Button? forwardButton;
    public Button? leftButton;
    public Button? rightButton;

    public override Fact[] listenedFacts => [Fact.IN_FRONT_OF_TRAIN_SWITCH];

    public override void Init()
    {
        base.Init();
        if (forwardButton != null) SetListenerToButton(forwardButton, () => SendDirection(TrainSwitchEvent.Direction.Up));
        if (leftButton != null) SetListenerToButton(leftButton, () => SendDirection(TrainSwitchEvent.Direction.Left));
        if (rightButton != null) SetListenerToButton(rightButton, () => SendDirection(TrainSwitchEvent.Direction.Right));
        // Brings the buttons in line with the facts as they stand now, since the switch fact may
        // have been set before this module began to listen.
        OnFactsChanged([]);
    }

    public void SendDirection(TrainSwitchEvent.Direction dir)
    {
        UniversalEventsMagistral.Instance.RaiseEvent(new TrainSwitchEvent { chosenDirection = dir }, this, UniversalEventsMagistral.EventLifeTime.OneTime);
        // Hidden at once so that one choice is sent per switch: with W and A pressed in the same
        // frame, W sends Up and Press then refuses A because the holder is inactive.
        holder?.SetActive(false);
        GameplayFacts.get?.RemoveFact(Fact.IN_FRONT_OF_TRAIN_SWITCH);
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (this == null) return;
        base.OnFactsChanged(changedFacts);
        var facts = GameplayFacts.get;
        // The fact alone is not enough; without a TrainSwitchContext there is nothing to say which
        // buttons to show, so the holder stays hidden.
        if (facts?.FactExists(Fact.IN_FRONT_OF_TRAIN_SWITCH) != true || facts.GetFactContext<TrainSwitchContext>(Fact.IN_FRONT_OF_TRAIN_SWITCH) is not { } ways)
        {
            holder?.SetActive(false);
            return;
        }
        holder?.SetActive(true);
        forwardButton?.GameObject.SetActive(ways.canGoForward);
        leftButton?.GameObject.SetActive(ways.canGoLeft);
        rightButton?.GameObject.SetActive(ways.canGoRight);
    }

    protected override void OnUpdate()
    {
        if (holder is not { ActiveInHierarchy: true }) return;
        Press(forwardButton, KeyCode.W, TrainSwitchEvent.Direction.Up);
        Press(leftButton, KeyCode.A, TrainSwitchEvent.Direction.Left);
        Press(rightButton, KeyCode.D, TrainSwitchEvent.Direction.Right);
    }

    // A key only presses a button that is shown, so it never picks a way the switch does not offer.
    private void Press(Button? button, KeyCode key, TrainSwitchEvent.Direction dir)
    {
        if (button != null && button.GameObject.ActiveSelf && holder is { ActiveInHierarchy: true } && Input.GetKeyDown(key)) SendDirection(dir);
    }
}
