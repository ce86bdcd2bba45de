using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// Opens the garage from the menu it sits in.
public class GarageButton : Behaviour
{
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(Open);

    public static void Open()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine?.ContainsState<SimpleGarageState>() == true) machine.PushState<SimpleGarageState>();
    }
}
