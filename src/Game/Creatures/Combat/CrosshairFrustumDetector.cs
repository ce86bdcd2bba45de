using Platform.Rendering;

namespace Gameplay;

/// Tells the crosshair when its enemy comes on screen and when it leaves it.
public class CrosshairFrustumDetector : Behaviour
{
    public GameObject? enemy;

    // A renderer already on screen when this was added reports no change, so it is told here.
    protected override void Start()
    {
        if (GetComponent<Renderer>() is { IsVisible: true }) OnBecameVisible();
    }

    protected override void OnBecameVisible()
    {
        if (enemy != null) Crosshair.instance?.AddEnemy(enemy);
    }

    protected override void OnBecameInvisible()
    {
        if (enemy != null) Crosshair.instance?.RemoveEnemy(enemy);
    }

    protected override void OnDestroy() => OnBecameInvisible();
}
