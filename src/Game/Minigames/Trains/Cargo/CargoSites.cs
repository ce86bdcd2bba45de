using Common.Managers;
using Gameplay;

namespace TransportGame;

/// The world's cargo points and garages, put up whenever gameplay starts in a world.
public class CargoSites : Manager, IGameCallbacksListener
{
    [Serializable]
    public class Site
    {
        public Vector3 position;
        public float facing;
        /// A cargo point's shown name; a garage has none.
        public string name = "";
    }

    public GameObject? pointTemplate;
    public GameObject? garageTemplate;
    public List<Site> points = [];
    public List<Site> garages = [];
    private readonly List<GameObject> placed = [];

    public override void Init() => Get<GameCallbacksManager>()?.RegisterListener(this);

    public void OnGameplayStarted() => Place();

    public void OnGameplayRestarted() => Place();

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    /// Each site once: a start after a restart takes the earlier ones down first.
    public void Place()
    {
        foreach (var site in placed) Destroy(site);
        placed.Clear();
        foreach (var site in points)
        {
            if (Put(pointTemplate, site)?.GetComponent<CargoPoint>() is { } point) point.Name = site.name;
        }
        foreach (var site in garages) Put(garageTemplate, site);
    }

    private GameObject? Put(GameObject? template, Site site)
    {
        if (template == null) return null;
        var made = Instantiate(template, site.position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, site.facing * MathF.PI / 180f));
        made.Name = template.Name;
        placed.Add(made);
        return made;
    }

    protected override void OnDestroy() => GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);
}
