using Common.Managers;

namespace Gameplay;

/// The markers of buildings that open a screen, and the symbol each screen shows over its marker.
public partial class StateOpeningBlueprintsManager : Manager
{
    public Vector3 markerOffset = new(0, -1.5f, 0);
    public Func<GameObject>? MarkerTemplate;
    public List<StateToGraphic> statesWithGraphics = [];

    public override void Init()
    {
    }

    public GameObject? GetGraphicForState(GameObject? state) => statesWithGraphics.Find(s => s.state != null && ReferenceEquals(s.state, state))?.graphicTemplate;
}
