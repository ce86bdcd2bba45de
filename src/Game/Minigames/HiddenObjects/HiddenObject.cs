using System.Globalization;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using UEM;

namespace Gameplay.HiddenObjects;

/// A thing to find around a hidden-objects spot; a tap on it in the world is told to the persons who may want it.
public class HiddenObject : Behaviour, IPointerClickHandler
{
    public Sprite? itemSprite;
    public GameObject? pointShowerTemplate;

    public void OnPointerClick(PointerEventData eventData) => Click();

    /// Only while the spot is played: at rest the component is off.
    public void Click()
    {
        if (!Enabled) return;
        UniversalEventsMagistral.Instance.RaiseEvent(new HiddenObjectClickedEvent(this), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    public void SetActive(bool active)
    {
        Enabled = active;
        foreach (var collider in GetComponentsInChildren<Collider>(true)) collider.Enabled = active;
    }

    /// Gone from the world, with the points its find added floating where it stood.
    public void Hide(int points)
    {
        GameObject.SetActive(false);
        if (pointShowerTemplate == null) return;
        var shower = Instantiate(pointShowerTemplate, Transform.Position, Transform.Rotation);
        shower.SetActive(true);
        if (shower.GetComponentInChildren<TextMesh>(true) is { } text) text.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", points);
    }
}
