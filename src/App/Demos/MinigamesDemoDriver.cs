using Common.Managers;
using Gameplay;
using Gameplay.Minigames;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the player stands on the ground, puts the launchers in a row ahead, looks along them, uses the one
/// asked for and plays it: the first duel's tutorial is tapped through, then the duel is mashed on the right button a
/// few times a second until it is won. Every wait is on the game's clock (unscaled where the screen stops time).</summary>
public sealed class MinigamesDemoDriver : Behaviour
{
    public const string Arm = "arm";

    public string open = Arm;
    public float rowAhead = 3.5f;
    public float spacing = 2f;
    /// Game seconds the row is looked at before the launcher is used.
    public float useAfterSeconds = 1.5f;
    /// Unscaled seconds between two taps: quicker than the opponent pulls.
    public float tapEvery = 0.2f;
    /// Unscaled seconds each tutorial step is shown before it is tapped.
    public float tutorialStepSeconds = 0.8f;

    private readonly List<(string Name, InteractiveObject Launcher)> row = [];
    private float placedAt;
    private float lastTap;
    private bool used;
    private bool opened;

    private static readonly (string Name, string Template)[] Launchers = [(Arm, ArmWrestlingTable.TEMPLATE)];

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine || PlayerMovement.instance is not { } player) return;
        if (row.Count == 0)
        {
            if (!machine.IsCurrentStateA<GameplayState>() || !player.IsGrounded()) return;
            PlaceRow(player);
            return;
        }
        if (!used)
        {
            var target = Target();
            if (Time.Elapsed < placedAt + useAfterSeconds) DemoAim.LookAt(player.GameObject, target.Transform.Position + Vector3.UnitY * 0.5f);
            else
            {
                used = true;
                target.OnUse();
            }
            return;
        }
        if (machine.currentState is TappingGameState screen)
        {
            if (!opened) lastTap = Time.UnscaledElapsed;
            opened = true;
            DemoCheckpoints.Reach("minigame opened");
            if (screen.tappingGameBehaviour?.state == TappingGameBehaviour.GameState.won) DemoCheckpoints.Reach("minigame won");
            if (screen.tutorial is { isRunning: true } tutorial)
            {
                DemoCheckpoints.Reach("tutorial shown");
                if (Time.UnscaledElapsed < lastTap + tutorialStepSeconds) return;
                lastTap = Time.UnscaledElapsed;
                tutorial.OnTutorialButtonClicked();
                return;
            }
            if (screen.paused || Time.UnscaledElapsed < lastTap + tapEvery) return;
            lastTap = Time.UnscaledElapsed;
            screen.connector?.rightActionButton?.OnClick.Invoke();
        }
    }

    private InteractiveObject Target() => row.FirstOrDefault(entry => entry.Name == open).Launcher ?? row[0].Launcher;

    private void PlaceRow(PlayerMovement player)
    {
        var ahead = Vector3.Normalize(player.Transform.Forward with { Y = 0f });
        var side = Vector3.Cross(Vector3.UnitY, ahead);
        for (var i = 0; i < Launchers.Length; i++)
        {
            var spot = player.Transform.Position + ahead * rowAhead + side * ((i - (Launchers.Length - 1) / 2f) * spacing);
            if (!SurvivalCamp.TryFindGround(spot, out var ground)) return;
            var launcher = Instantiate(Resources.Load<GameObject>(Launchers[i].Template)!, ground, Quaternion.LookRotation(ahead, Vector3.UnitY));
            row.Add((Launchers[i].Name, launcher.GetComponent<InteractiveObject>()!));
        }
        placedAt = Time.Elapsed;
        DemoCheckpoints.Reach("launchers placed");
    }
}
