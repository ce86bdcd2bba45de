using Platform.Rendering;

namespace Common.Behaviours;

/// An authoring aid for material-capture textures; it does nothing while the game runs.
public class MC_CreateMatCap : Behaviour
{
    public Camera? screenshotCamera;
    public Material? previewMaterial;
    public bool revealOnSave = true;
}
