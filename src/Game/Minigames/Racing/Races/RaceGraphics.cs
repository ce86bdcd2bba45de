using System.Collections;
using Common.Utils;
using Platform.Physics;

namespace Minigames.Racing;

/// A race's marker in the world: walking into it opens the race's start screen.
public partial class RaceGraphics : Behaviour, ITriggerHandler
{
    public const float IgnoreFirstContactSeconds = 4f;
    public const float CooldownSeconds = 1f;

    public List<RaceTypeToGraphics> raceTypesToGraphics = [];
    public Race? race;
    public float spawnTime;
    public bool triedEnter;
    public bool showingCooldown;

    protected override void Awake()
    {
        spawnTime = Time.RealtimeSinceStartup;
        triedEnter = false;
    }

    public void SetupGraphics(Race race)
    {
        this.race = race;
        if (raceTypesToGraphics.Find(t => t.raceType == race.GetType())?.graphics is { } look) Instantiate(look, Transform).SetActive(true);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Transform.ContainsTag("Player")) return;
        // A marker placed on top of the player waits for a second contact.
        if (Time.RealtimeSinceStartup - spawnTime < IgnoreFirstContactSeconds && !triedEnter)
        {
            triedEnter = true;
            return;
        }
        if (showingCooldown) return;
        StartRoutine(Cooldown());
        race?.ShowRaceWindow(Transform.Position);
    }

    private IEnumerator Cooldown()
    {
        showingCooldown = true;
        yield return new WaitForSecondsRealtime(CooldownSeconds);
        showingCooldown = false;
    }
}
