using Platform.Core;

namespace Platform.Rendering;

/// <summary>The view axes a <see cref="CameraRig"/> reads each frame to orbit its third-person views; subclasses feed them.</summary>
public class CameraInputSource : Behaviour
{
    public virtual float ViewX => 0f;

    public virtual float ViewY => 0f;
}
