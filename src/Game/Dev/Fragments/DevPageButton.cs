using Platform.UI;

namespace States;

/// A developer button whose press reaches the page it is shown on: a listener set while the page's template is
/// built would reach the template's objects, not the copy on screen.
public class DevPageButton : Behaviour
{
    public Action<DevFragment>? press;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(Press);

    public void Press()
    {
        if (GetComponentInParent<DevFragment>() is { } page) press?.Invoke(page);
    }
}
