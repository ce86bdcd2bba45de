using Common.Managers;
using Platform.Rendering;
using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The live enemies of the flow-driven fights, and the one the camera aims at (the snapped enemy) for aim help.
public class EnemiesManager : Manager
{
    public List<HealthController> Enemies = [];
    public bool findSnappedEnemy;
    public float snapForce = 0.05f;
    public float snapRefreshTime = 0.2f;
    public float snapDistance = 100f;
    // The developer tools' combat window, which the scene hands in: the fights do not know the tools above them.
    public Behaviour? combatDebugWindow;
    public Behaviour? instatnce;

    public HealthController? Snapped { get; private set; }

    public override void Init()
    {
        if (findSnappedEnemy) StartRoutine(FindSnappedEnemy());
    }

    public void Register(HealthController health) => Enemies.Add(health);

    public void Unregister(HealthController health) => Enemies.Remove(health);

    public List<HealthController> GetAllEnemies() => Enemies;

    /// The developer's combat window, once: under the first canvas that holds a screen.
    public void ShowDebug()
    {
        if ((instatnce != null && instatnce) || combatDebugWindow == null) return;
        var canvas = GameObject.FindObjectsByType<Canvas>().FirstOrDefault(c => c.GetComponentInChildren<UIConnector>() != null);
        if (canvas == null) return;
        instatnce = Instantiate(combatDebugWindow, canvas.Transform);
    }

    private IEnumerator FindSnappedEnemy()
    {
        while (true)
        {
            yield return new WaitForSeconds(snapRefreshTime);
            SearchSnapped();
        }
    }

    /// The enemy nearest the middle of the view within the aiming cone and reach; kept while there is no camera.
    public void SearchSnapped()
    {
        var camera = CameraRig.Instance?.MainCamera ?? Camera.Main;
        if (camera == null) return;
        var centre = camera.Transform.Position;
        var forward = Vector3.Normalize(camera.Transform.Forward);
        HealthController? best = null;
        var bestDot = -1f;
        foreach (var enemy in Enemies)
        {
            if (enemy == null) continue;
            var to = enemy.Transform.Position - centre;
            var dot = Vector3.Dot(forward, Vector3.Normalize(to));
            if (dot > bestDot && dot >= 1f - snapForce && to.Length() <= snapDistance)
            {
                best = enemy;
                bestDot = dot;
            }
        }
        Snapped = best;
    }
}
