using Common.GameUI;
using Common.Facts;
using GameUI;

namespace Tessaly;

/// The camera-rotation area currently shown hands its button to the camera look input through it.
public class CameraRotationContext : FactContext
{
    public Action<SimpleRepeatButton> setCameraRotationButton;

    public CameraRotationContext(Action<SimpleRepeatButton> setCameraRotationButton) => this.setCameraRotationButton = setCameraRotationButton;
}
