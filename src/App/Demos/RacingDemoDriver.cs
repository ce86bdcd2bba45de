using Common.Managers;
using Gameplay;
using Minigames.Racing;
using ModernUI.States;
using Platform.Physics;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground has its collider: sets a marker of each kind of race in a row ahead of the player, then,
/// after the markers' first-contact wait, puts the player on the versus race's pad. After the race's summary it opens
/// the garage from the HUD's button, shows the car's part widgets and opens the engine's upgrade.</summary>
public sealed class RacingDemoDriver : Behaviour
{
    public PlayerMovement? player;

    private const float Spacing = 4f;
    private const float Ahead = 15f;
    // The versus race: a kind with a name and a description of its own, where the plain race's are only "race".
    private const int Walked = 1;
    private const float WalkOnAfter = 4.5f;
    private const float SummaryAfter = 2f;
    private const float GarageAfter = 2.5f;
    private const float SummaryLook = 0.5f;
    private const float UpgradesAfter = 2f;
    private const float WindowAfter = 1.5f;
    private const float PlayerTime = 11.42f;
    private const float RivalTime = 11.87f;

    private readonly List<RaceGraphics> markers = [];
    private float placedAt = -1;
    private bool walked;
    private float startShownAt = -1;
    private float summaryShownAt = -1;
    private float garageShownAt = -1;
    private float upgradesShownAt = -1;
    private bool windowOpened;

    // The game's clock without its scale: the menus stop the scaled one.
    private static float Now => Time.UnscaledElapsed;

    protected override void Update()
    {
        if (player == null || Manager.GetIfPresent<RacesGeneratorManager>() is not { raceGraphicsTemplate: { } template } races) return;
        if (placedAt < 0)
        {
            Place(races, template, player.Transform.Position);
            return;
        }
        if (!walked && Now - placedAt > WalkOnAfter)
        {
            player.Transform.Position = markers[Walked].Transform.Position + new Vector3(0, 1.2f, 0);
            walked = true;
        }
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null) return;
        if (startShownAt < 0 && machine.IsCurrentStateA<RaceStartState>())
        {
            startShownAt = Now;
            DemoCheckpoints.Reach("race start screen open");
        }
        if (startShownAt > 0 && summaryShownAt < 0 && Now - startShownAt > SummaryAfter) ShowSummary(machine, races);
        // Pictured a moment after it opens, once it is drawn over the start screen.
        if (summaryShownAt > 0 && Now - summaryShownAt > SummaryLook && machine.IsCurrentStateA<RaceSummaryState>()) DemoCheckpoints.Reach("race summary shown");
        if (summaryShownAt > 0 && garageShownAt < 0 && Now - summaryShownAt > GarageAfter) OpenGarage();
        Garage(machine);
    }

    // The drag strip itself is its own scene; its end is shown as a won race with a perfect start.
    private void ShowSummary(StateMachineManager machine, RacesGeneratorManager races)
    {
        summaryShownAt = Now;
        machine.PopState();
        var race = races.availableRaces[Walked];
        machine.PushState<RaceSummaryState>(new RaceSummaryStateStartParameter { win = true, race = race, dragGameManager = Finished(race) });
    }

    // The drag race as it stands when it ends, never run: the player's car a little ahead of the rival's.
    private static DragMinigame.DragRacingGameManager Finished(Race race)
    {
        var holder = new GameObject("FinishedDragRace");
        holder.SetActive(false);
        var game = holder.AddComponent<DragMinigame.DragRacingGameManager>();
        game.raceTime = PlayerTime;
        game.dragPlayerConfig = Manager.GetIfPresent<ItemConfig>()?.items.Select(i => i.item).OfType<DragRaceCarItemWrapper>()
            .Select(car => car.dragRacingCarConfig).FirstOrDefault(config => config?.carSprite != null);
        game.enemyController = holder.AddComponent<DragMinigame.EnemyController>();
        game.enemyController.enemyTimer = RivalTime;
        var config = DataAsset.Create<DragMinigame.DragRacingGameConfig>();
        config.enemyConfig = (race as VsRace)?.enemyConfig;
        (game.dragGameConfig, game.dragRacingGameConfig) = (config, config);
        return game;
    }

    // As the HUD's garage button does.
    private void OpenGarage()
    {
        garageShownAt = Now;
        GarageState.Open(GarageState.GaragePage);
    }

    private void Garage(StateMachineManager machine)
    {
        if (machine.currentState is not GarageState { connector.currentFragmentInfo.instance: GarageScrollableFragment page }) return;
        if (page.dragRaceCarItemWrapper != null) DemoCheckpoints.Reach("garage shows the player's car");
        if (upgradesShownAt < 0 && page.dragRaceCarItemWrapper != null && Now - garageShownAt > UpgradesAfter)
        {
            upgradesShownAt = Now;
            page.ShowUpgrades(true);
            DemoCheckpoints.Reach("part widgets shown");
        }
        if (upgradesShownAt > 0 && !windowOpened && Now - upgradesShownAt > WindowAfter && page.upgradablePartGraphics.Count > 0)
        {
            windowOpened = true;
            page.upgradablePartGraphics[0].OnBuyButton();
            DemoCheckpoints.Reach("upgrade window open");
        }
    }

    private void Place(RacesGeneratorManager races, RaceGraphics template, Vector3 around)
    {
        if (!Physics.Raycast(new Vector3(around.X, 60, around.Z + Ahead), -Vector3.UnitY, out var ground, 80, 1 << Engine.TerrainLayer)) return;
        // The content lists the plain, versus and time races first, then the series.
        var kinds = races.availableRaces.Take(4).ToList();
        for (var i = 0; i < kinds.Count; i++)
        {
            // Far enough ahead for the outer markers to stand whole in the view; the row stands half a step left of
            // the middle, where the left side is clear down to the stick, so the last flag keeps off the offer button.
            kinds[i].SpawnRace(ground.Point + new Vector3((i - kinds.Count / 2) * Spacing - Spacing / 2, 0, 0), template);
            markers.Add(kinds[i].spawnedRaceGraphics!);
        }
        placedAt = Now;
        DemoCheckpoints.Reach("a marker per kind");
    }
}
