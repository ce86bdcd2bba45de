using Common.Facts;
using Common.Managers;
using Gameplay;
using Gameplay.Volleyball;
using Tessaly;

namespace Minigames.Racing;

/// Starts a racer from the world: the car racer from its marker, the jet-ski racer from the garage at the water's
/// edge. The player (and a ridden vehicle) steps back off the marker first, so the way back does not start it again
/// at once.
public class TrafficRacerManager : Manager
{
    public const float STEP_BACK = 4;

    public CustomSceneMinigame? minigame;
    public CustomSceneMinigame? jetskiMinigame;
    public string gameconfig = "";
    /// Only its start parameter and its rewards are used.
    public VolleyballMinigameLevel? volleyGameTestLevel;

    public override void Init() { }

    public void StartDefault() => Start(minigame);

    public void StartJetski() => Start(jetskiMinigame);

    private void Start(CustomSceneMinigame? racer)
    {
        var back = -Vector3.UnitZ * STEP_BACK;
        var vehicle = GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE)?.obj;
        if (vehicle != null) vehicle.Transform.Position += back;
        // The figure is a part of the player: the player itself steps back, or the stored place stays on the marker.
        var player = PlayerMovement.instance?.Transform ?? PlayerGraphic.controlledPlayerInstance?.Transform;
        if (player != null && !player.IsChildOf(vehicle?.Transform)) player.Position += back;
        if (volleyGameTestLevel != null) StartMinigame(volleyGameTestLevel, racer);
    }

    public void StartMinigame(MinigameLevel level) => StartMinigame(level, minigame);

    private void StartMinigame(MinigameLevel level, CustomSceneMinigame? racer)
    {
        ArgumentNullException.ThrowIfNull(level);
        var parameter = level.parameter;
        parameter.minigame = racer;
        parameter.gameConfig = gameconfig;
        parameter.rewards = level.rewards;
        racer?.Play(parameter);
    }
}
