using Common.Managers;
using Platform.UI;

namespace States;

/// A button that pops the current state.
public class ReturnButton : Behaviour
{
    protected override void Start()
    {
        var button = GetComponent<Button>();
        if (button != null) button.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
    }
}
