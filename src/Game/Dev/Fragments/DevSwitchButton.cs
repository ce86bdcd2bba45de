using Platform.UI;

namespace States;

/// A developer button whose press gets the copy of the button on screen, to relabel it.
public class DevSwitchButton : Behaviour
{
    public Action<GameObject>? press;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(() => press?.Invoke(GameObject));
}
