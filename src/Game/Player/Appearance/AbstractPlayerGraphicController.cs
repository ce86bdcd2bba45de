using Platform.Rendering;
using Platform.Animation;

namespace Gameplay;

/// The appearance behind a person-like model; each avatar kind overrides only what its model supports.
public abstract class AbstractPlayerGraphicController : Behaviour
{
    public Animator? animator;
    public GameObject? graphicRepresentation;
    public bool isNPC;

    public virtual void Grab(GameObject objectToGrab) { }

    public virtual void UnGrab() { }

    public virtual void ShowHands() { }

    public virtual void HideHands() { }

    public virtual void ShowBodyAndLegs() { }

    public virtual void HideBodyAndLegs() { }

    public virtual void LoadSavedClothes() { }

    public virtual void SaveClothesToPrefs() { }

    /// Switches renderers rather than objects, so the animation of what is hidden keeps running.
    public static void SetEnableRenderers(GameObject? parent, bool enable)
    {
        if (parent == null) return;
        foreach (var renderer in parent.GetComponentsInChildren<Renderer>()) renderer.Enabled = enable;
    }
}
