using Common.Managers;
using Platform.Mathematics;

namespace Gameplay.Digging;

/// Buries the board once, as it is made: a quarter of the used spots hold a bare pickup, the next spots (one more
/// than two per pick) are covered by rocks, and at least two fifths of the spots end up holding a pickup.
public class DiggingMinigameBoardRandomizer : Behaviour
{
    public List<DiggingMinigameClickableItem> possiblePickups = [];
    public List<GameObject> possibleRocks = [];
    public List<Transform> possibleItemLocations = [];
    public int minPlacesToGenerate = 6;
    public int maxPlacesToGenerate = 10;
    public int placesCount;
    public List<GameObject> spawnedItems = [];

    public static float rockProbability => DinoModelModule.Current?.RockProbability ?? 1f;

    protected override void Awake() => GenerateLevel();

    public void GenerateLevel()
    {
        placesCount = Math.Min(GlobalRandom.Range(minPlacesToGenerate, maxPlacesToGenerate + 1), possibleItemLocations.Count);
        var spots = new List<Transform>();
        for (var i = 0; i < placesCount; i++)
        {
            var drawn = GlobalRandom.Range(0, possibleItemLocations.Count);
            spots.Add(possibleItemLocations[drawn]);
            possibleItemLocations.RemoveAt(drawn);
        }
        var plan = Plan(placesCount, DiggingMinigameManager.get?.PicksAvailable ?? 0, rockProbability);
        for (var i = 0; i < plan.Count; i++)
        {
            if (plan[i].Rock) SpawnRock(spots[i]);
            if (plan[i].Pickup) SpawnRandomItem(spots[i]);
        }
    }

    /// What each drawn spot gets, in drawing order: a pickup, a rock over it, or both.
    public static List<(bool Pickup, bool Rock)> Plan(int places, int picks, float rockProbability)
    {
        var plain = (int)MathF.Round(places * 0.25f, MidpointRounding.ToEven);
        var forced = picks + 2;
        var plan = new List<(bool Pickup, bool Rock)>(places);
        for (var i = 0; i < places; i++)
            plan.Add(i < plain ? (true, false) : GeneratePlace(i < plain + forced, rockProbability));
        var least = (int)MathF.Round(places * 0.4f, MidpointRounding.ToEven);
        var empty = Enumerable.Range(0, places).Where(i => !plan[i].Pickup).ToList();
        for (var missing = least - (places - empty.Count); missing > 0 && empty.Count > 0; missing--)
        {
            var drawn = GlobalRandom.Range(0, empty.Count);
            plan[empty[drawn]] = plan[empty[drawn]] with { Pickup = true };
            empty.RemoveAt(drawn);
        }
        return plan;
    }

    private static (bool Pickup, bool Rock) GeneratePlace(bool forceRock, float rockProbability)
    {
        var a = GlobalRandom.Value;
        var b = GlobalRandom.Value;
        if (a < 0.5f) return (false, true);
        return (true, forceRock || b <= rockProbability);
    }

    private void SpawnRock(Transform spot)
    {
        if (possibleRocks.Count == 0) return;
        var template = possibleRocks[GlobalRandom.Range(0, possibleRocks.Count)];
        var rock = Instantiate(template, spot.Position, template.Transform.LocalRotation, Transform);
        spawnedItems.Add(rock);
    }

    /// A template by weight; the template's own depth keeps it behind the rocks.
    public void SpawnRandomItem(Transform spot)
    {
        if (possiblePickups.Count == 0) return;
        var r = GlobalRandom.Range(0f, possiblePickups.Sum(item => item.Probability));
        var sum = 0f;
        var template = possiblePickups.FirstOrDefault(item => (sum += item.Probability) > r) ?? possiblePickups[GlobalRandom.Range(0, possiblePickups.Count)];
        var position = spot.Position with { Z = template.Transform.LocalPosition.Z };
        var item = Instantiate(template.GameObject, position, template.Transform.LocalRotation, Transform);
        spawnedItems.Add(item);
    }
}
