using Platform.Core;

namespace Platform.Rendering;

/// <summary>A camera's own sky material, drawn in place of the scene's when the camera clears to the sky.</summary>
public sealed class Skybox : Behaviour
{
    public Material? Material { get; set; }
}
