using Platform.Rendering;

namespace Gameplay;

/// Marks an enemy the crosshair may aim at; its first renderer reports when it is on screen.
public class CrosshairTarget : Behaviour
{
    protected override void Start()
    {
        if (GetComponentInChildren<CrosshairFrustumDetector>() != null) return;
        var renderer = GetComponentInChildren<Renderer>();
        if (renderer == null) return;
        renderer.GameObject.AddComponent<CrosshairFrustumDetector>().enemy = GameObject;
    }
}
