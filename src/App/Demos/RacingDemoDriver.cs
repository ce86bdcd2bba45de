using Common.Managers;
using Gameplay;
using Minigames.Racing;
using Platform.Physics;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground has its collider: sets a marker of each kind of race in a row ahead of the player, then,
/// after the markers' first-contact wait, puts the player on the plain race's pad.</summary>
public sealed class RacingDemoDriver : Behaviour
{
    public PlayerMovement? player;

    private const float Spacing = 4f;
    private const float WalkOnAfter = 4.5f;
    private const float SummaryAfter = 2f;

    private readonly List<RaceGraphics> markers = [];
    private float placedAt = -1;
    private bool walked;
    private float startShownAt = -1;

    protected override void Update()
    {
        if (player == null || Manager.GetIfPresent<RacesGeneratorManager>() is not { raceGraphicsTemplate: { } template } races) return;
        if (placedAt < 0)
        {
            Place(races, template, player.Transform.Position);
            return;
        }
        if (!walked && Time.RealtimeSinceStartup - placedAt > WalkOnAfter)
        {
            player.Transform.Position = markers[0].Transform.Position + new Vector3(0, 1.2f, 0);
            walked = true;
        }
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null) return;
        if (startShownAt < 0 && machine.IsCurrentStateA<RaceStartState>())
        {
            startShownAt = Time.RealtimeSinceStartup;
            DemoCheckpoints.Reach("race start screen open");
        }
        if (startShownAt > 0 && Time.RealtimeSinceStartup - startShownAt > SummaryAfter) ShowSummary(machine, races);
    }

    // The drag strip itself is its own scene; its end is shown as a won race with a perfect start.
    private void ShowSummary(StateMachineManager machine, RacesGeneratorManager races)
    {
        startShownAt = 0;
        machine.PopState();
        machine.PushState<RaceSummaryState>(new RaceSummaryStateStartParameter { win = true, race = races.availableRaces[0] });
        DemoCheckpoints.Reach("race summary shown");
    }

    private void Place(RacesGeneratorManager races, RaceGraphics template, Vector3 around)
    {
        if (!Physics.Raycast(new Vector3(around.X, 60, around.Z + 8), -Vector3.UnitY, out var ground, 80, 1 << Engine.TerrainLayer)) return;
        // The content lists the plain, versus and time races first, then the series.
        var kinds = races.availableRaces.Take(4).ToList();
        for (var i = 0; i < kinds.Count; i++)
        {
            kinds[i].SpawnRace(ground.Point + new Vector3((i - kinds.Count / 2) * Spacing, 0, 0), template);
            markers.Add(kinds[i].spawnedRaceGraphics!);
        }
        placedAt = Time.RealtimeSinceStartup;
        DemoCheckpoints.Reach("a marker per kind");
    }
}
