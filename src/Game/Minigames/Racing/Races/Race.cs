/*
 * Describes a street race and carries it from its world marker to the drag scene and its result.
 * SpawnRace places a marker, and ShowRaceWindow records where the player met it and opens the
 * start screen. TryStartRace checks the conditions, then StartRace spends energy, builds the
 * configuration into parameter and passes the level to the minigames manager. CompleteRace saves
 * the win, removes the marker and raises an event. The saved spawned and completed flags are keyed
 * by the race's name, and the requirement classes read the same keys.
 */
using Common.Managers;
using DragMinigame;
using Events;
using Gameplay;
using UEM;
using Platform.Diagnostics;
using Platform.Storage;

namespace Minigames.Racing;

/// A street race offered in the world: drive the drag strip of the district its marker stands in.
public class Race : MinigameLevel
{
    /// <summary>
    /// Both prefixes are followed by the race's name, so renaming a race detaches it from its saved
    /// flags.
    /// </summary>
    public const string raceSpawnedKey = "race.spawned.";
    public const string raceCompletedKey = "race.completed.";
    public const string energyResourceKey = EnergyHandler.energyKey;
    public const string GameConfigName = "game";
    public const string DragSceneName = "DragRacingScene";

    public List<MinigameRequirement> spawnRequirements = [];
    /// Zero means a random spawn point.
    public Vector3 customLocation;
    [NonSerialized] public RaceGraphics? spawnedRaceGraphics;
    public int raceLength = 400;
    public GameObject? raceStartWindow;
    public GameObject? raceSummaryStateCustomGraphics;
    public List<CarCategory> allowedCarCategories = [];
    public int energyCost = 1;
    public int raceDifficultyLvlHelper;
    public string raceLengthString = "";
    [NonSerialized] public Vector3 currentRaceLocation;

    public string RaceName => Name;

    public override bool CanStart() => base.CanStart() && HaveEnoughEnergy();

    public virtual List<CarCategory> GetAllowedCarCategories() => allowedCarCategories;

    public virtual int GetEnergyCost() => energyCost;

    public virtual int GetRaceDifficultyHelper() => raceDifficultyLvlHelper;

    public virtual string GetRaceLengthString() => raceLengthString;

    /// <summary>
    /// An entry with no requirement set blocks the race, while an empty list lets it spawn.
    /// </summary>
    public virtual bool CanBeSpawned() =>
        spawnRequirements.All(entry => entry.requirement != null && entry.requirement.CheckIfMet(entry.value, RaceName));

    // Through the energy handler, so unlimited energy and a switched-off energy count as they do everywhere else.
    public bool HaveEnoughEnergy() => EnergyHandler.HasEnoughEnergy(GetEnergyCost());

    /// <summary>
    /// Does nothing, without a message, when CanStart refuses.
    /// </summary>
    public virtual void TryStartRace(DragRacingCarConfig dragRacingCarConfig, int raceDifficulty, RaceSeries? raceSeriesParent)
    {
        if (CanStart()) StartRace(dragRacingCarConfig, raceDifficulty, raceSeriesParent);
    }

    public virtual void StartRace(DragRacingCarConfig dragRacingCarConfig, int raceDifficulty, RaceSeries? raceSeriesParent)
    {
        // Refused before any energy is spent: districts without a strip leave nothing to drive; a world without
        // districts races on the scene's own strip.
        if (RaceDistrict() == null && Manager.GetIfPresent<DistrictsManager>() is { districts.Count: > 0 })
        {
            Log.Error($"Race \"{RaceName}\" not started: no drag-race district");
            return;
        }
        EnergyHandler.DecreaseEnergy(GetEnergyCost());
        // Must run before PlayLevel, because it fills the parameter that the level is played with.
        PrepareRaceConfig(dragRacingCarConfig, raceDifficulty);
        var played = raceSeriesParent ?? this;
        // In a series the series itself is played, so it needs the configuration this stage just
        // built. Its CompleteRace or FailRace can then move the stage.
        if (raceSeriesParent != null) raceSeriesParent.parameter = parameter;
        Manager.GetIfPresent<MinigamesManager>()?.PlayLevel(played);
    }

    /// The district under the marker, else the first; one without a strip gives way to the first that has one.
    public DragRaceDistrict? RaceDistrict()
    {
        var districts = Manager.GetIfPresent<DistrictsManager>()?.districts ?? [];
        var taken = Manager.GetIfPresent<DistrictsManager>()?.GetDistrictFromPoint(currentRaceLocation) ?? districts.FirstOrDefault();
        return taken as DragRaceDistrict ?? districts.OfType<DragRaceDistrict>().FirstOrDefault();
    }

    public virtual void ShowRaceWindow(Vector3 location)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // A second contact while the start screen is open is ignored and leaves the recorded
        // location alone.
        if (machine == null || machine.IsCurrentStateA<RaceStartState>()) return;
        // Set before the start, because RaceDistrict picks the road from this point.
        currentRaceLocation = location;
        machine.PushState<RaceStartState>(new RaceStartStateParameter { race = this });
    }

    /// <summary>
    /// Builds new configuration objects on each call. The names in parameter must match those of
    /// the configs, since PreparedGame looks the game config up by GameConfigName.
    /// </summary>
    public virtual void PrepareRaceConfig(DragRacingCarConfig dragRacingCarConfig, int raceDifficulty)
    {
        var district = RaceDistrict();
        var game = DataAsset.Create<DragRacingGameConfig>();
        game.Name = GameConfigName;
        game.raceLength = raceLength;
        // Without a district the three road templates stay null.
        game.startRoadTemplate = district?.startTemplate;
        game.middleRoadTemplate = district?.middleTemplate;
        game.finishRoadTemplate = district?.finishTemplate;
        var minigame = DataAsset.Create<CustomSceneMinigame>();
        minigame.gameSpecificConfigs = [game];
        minigame.playerSpecificConfigs = [dragRacingCarConfig];
        minigame.sceneToLoad = DragSceneName;
        parameter = new MinigameStartParameter { playerConfig = dragRacingCarConfig.Name, gameConfig = GameConfigName, minigame = minigame };
    }

    protected DragRacingGameConfig? PreparedGame => parameter.GetGameConfig(GameConfigName) as DragRacingGameConfig;

    public virtual List<MinigameReward> GetRaceRewards() => rewards;

    /// Only a plain currency reward counts; a race without one pays 0, which the screens can still show.
    public MinigameReward GetMoneyReward()
    {
        // The exact type is compared, so a reward of a class derived from CurrencyReward is passed
        // over.
        var entry = GetRaceRewards().FirstOrDefault(r => r.reward != null && r.reward.GetType() == typeof(CurrencyReward));
        if (entry == null)
        {
            Log.Warning($"Race \"{RaceName}\" has no currency reward");
            return new MinigameReward();
        }
        var multiplier = Manager.GetIfPresent<ModelManager>()?.GetModule<MinigameModule>()?.GetMinigameMoneyRewardMultiplier() ?? 1f;
        // Returns a new reward, leaving the configured amount untouched. The cast drops the
        // fraction: 25 with a multiplier of 1.25 is 31.25 and pays 31. Without the module the
        // multiplier is 1.
        return new MinigameReward { reward = entry.reward, amount = (int)(entry.amount * multiplier) };
    }

    /// <summary>
    /// The flags are saved and the marker removed before the event, so its listeners already see
    /// the race as won.
    /// </summary>
    public virtual void CompleteRace()
    {
        Prefs.SetInt(raceSpawnedKey + RaceName, 0);
        Prefs.SetInt(raceCompletedKey + RaceName, 1);
        DespawnRace();
        UniversalEventsMagistral.Instance.RaiseEvent(new RaceCompletedEvent { race = this }, this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    /// <summary>
    /// A lost single race changes nothing; a series can override this to move its stage.
    /// </summary>
    public virtual void FailRace() { }

    public virtual string GetRaceName() => "race";

    public virtual string GetRaceDescription() => "race description";

    public void SpawnRace(Vector3 location, RaceGraphics template)
    {
        Prefs.SetInt(raceSpawnedKey + RaceName, 1);
        // The instance is kept so that DespawnRace can destroy it later.
        spawnedRaceGraphics = Instantiate(template, location, Quaternion.Identity);
        spawnedRaceGraphics.SetupGraphics(this);
    }

    /// <summary>
    /// Removes only the marker. The saved spawned flag stays as it is; CompleteRace clears it
    /// separately.
    /// </summary>
    public void DespawnRace()
    {
        if (spawnedRaceGraphics) Destroy(spawnedRaceGraphics!.GameObject);
        spawnedRaceGraphics = null;
    }
}
