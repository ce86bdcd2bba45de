using Platform.UI;

namespace States;

/// <summary>The named buttons and objects of one universal popup template, found by name ignoring case.</summary>
public class DefaultUniversalPopup : Behaviour
{
    public Button? returnButton;
    public List<Button> actionButtons = [];
    public List<GameObject> objects = [];

    public Button? GetActionButton(string name) =>
        actionButtons.Find(b => b != null && string.Equals(b.GameObject.Name, name, StringComparison.OrdinalIgnoreCase));

    public GameObject? GetObject(string name) =>
        objects.Find(o => o != null && string.Equals(o.Name, name, StringComparison.OrdinalIgnoreCase));
}
