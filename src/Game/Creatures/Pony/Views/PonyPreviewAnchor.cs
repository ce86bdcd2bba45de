using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// Puts the choice's preview a few steps before the camera, slightly to the right of the list, whichever way the
/// camera looks; the tab adds its own offset to the anchor.
public class PonyPreviewAnchor : Behaviour
{
    public const float AHEAD = 4f;
    public const float RIGHT = 0.9f;

    public PetChoiceTab? tab;

    private GameObject? anchor;

    protected override void Awake()
    {
        if (tab == null || Camera.Main is not { } camera) return;
        anchor = new GameObject("PonyPreview");
        var eye = camera.Transform;
        anchor.Transform.Position = eye.Position + eye.Forward * AHEAD + eye.Right * RIGHT - tab.petOffset;
        tab.cameraPlayerPreview = anchor;
    }

    protected override void OnDestroy()
    {
        if (anchor != null && anchor) Destroy(anchor);
    }
}
