using GameUI;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// One tab of a customisation flow: its page, its button's icon, and the preview that belongs to it.
public class CustomizationTabInfo : DataAsset
{
    public GameObject? templateToSpawn;
    public Sprite? tabIcon;
    public Button? button;
    public ModelPreviewCamera? camera;
    public ModelDragRotator? rotator;

    /// Whether a flow shows this tab now; one whose feature is switched off is left out.
    public virtual bool Offered => true;

    public virtual void SetupRepresentation()
    {
    }

    /// Applies a change the tab's page made; what the values mean is the kind's own.
    public virtual void UpdateRepresentation(IReadOnlyList<object> args)
    {
    }

    public virtual void DisableRepresentation()
    {
    }

    public virtual void DestroyRepresentation()
    {
    }
}
