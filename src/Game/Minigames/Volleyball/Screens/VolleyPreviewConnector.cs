using Common.Managers.States.UI;
using GameUI;
using Platform.UI;

namespace Gameplay.Volleyball;

/// A volleyball screen that shows the player's own avatar, turned by a drag; the screen's own view holds where the
/// avatar stands and the way out, its preview set the rest.
public class VolleyPreviewConnector : UIConnector
{
    public ModelDragRotator? rotator;
    public ModelPreviewCamera? cameraPlayerPreview;
    public HumanRepresentation? humanRep;
    public Vector3 humanOffset = new(0f, -0.9f, 3.2f);
    public Button? closeButton;
}
