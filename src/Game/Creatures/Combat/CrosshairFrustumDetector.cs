namespace Gameplay;

/// Tells the crosshair when its enemy comes on screen and when it leaves it.
public class CrosshairFrustumDetector : Behaviour
{
    public GameObject? enemy;

    protected override void OnBecameVisible()
    {
        if (enemy != null) Crosshair.instance?.AddEnemy(enemy);
    }

    protected override void OnBecameInvisible()
    {
        if (enemy != null) Crosshair.instance?.RemoveEnemy(enemy);
    }
}
