using Common.Managers;
using Gameplay;
using Platform.Core;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the first plot has appeared, builds it and the garden, turns down the upgrade question a player walking
/// in is asked, steps back to look at the house, and lets the wall clock run to its pay day.</summary>
public sealed class PlacesDemoDriver : Behaviour
{
    public const int FirstPlot = 101;
    public const int Garden = 102;
    public const string BUILT = "plot built";
    public const string PAY_DAY = "pay day shown";

    // Far enough back to see the whole house, the garden beside it.
    private static readonly float[] StepBackDistances = [14f, 18f, 22f];
    private const int Headings = 24;
    // The view is from behind and above the player's head.
    private const float CameraBack = 4f;
    private const float CameraUp = 1.5f;

    private int frame;
    private int builtAt = -1;
    private int steppedAt = -1;
    private BlueprintStaticPlace? plot;

    protected override void Start()
    {
        // Every run starts with unbuilt plots.
        Platform.Storage.Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        Platform.Storage.Prefs.DeleteKey(IncomeManager.SaveKey);
        Platform.Storage.Prefs.DeleteKey(TimeManager.SaveKey);
        foreach (var key in Platform.Storage.Prefs.KeysStartingWith("pickup.").ToList()) Platform.Storage.Prefs.DeleteKey(key);
    }

    protected override void Update()
    {
        frame++;
        var places = Manager.Get<StaticPlaceManager>();
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (places == null || machine == null) return;
        if (builtAt < 0)
        {
            if (frame < 30 || !places.spawned.TryGetValue(FirstPlot, out var first) || !first) return;
            Manager.Get<IncomeManager>()!.onHold = false;
            plot = first;
            if (plot.Buy()) builtAt = frame;
            return;
        }
        // The garden waits for the house; it is put up for free, and grows its first basket a second later.
        if (frame == builtAt + 10 && places.spawned.TryGetValue(Garden, out var garden) && garden) garden.Build();
        // The celebration first; then standing in the new house asks for its upgrade, the player says no and steps back
        // to look at it.
        if (machine.currentState is GenericPopupState && steppedAt < 0) machine.PopState();
        if (steppedAt < 0 && machine.IsCurrentStateA<GameplayState>() && frame > builtAt + 20 && StepBack()) steppedAt = frame;
        if (steppedAt < 0) return;
        if (frame == steppedAt + 20) DemoCheckpoints.Reach(BUILT);
        // Then five minutes of the wall clock pass at once.
        if (frame == steppedAt + 30) WallClock.Advance(TimeSpan.FromMinutes(5));
        if (machine.currentState is IncomeState) DemoCheckpoints.Reach(PAY_DAY);
    }

    // The generated land round the plot has hills, hollows and trees: the player stands where the sight to the house
    // runs furthest before a block, the house itself at best.
    private bool StepBack()
    {
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        if (player == null || plot == null) return false;
        var house = plot.record.pos.ToVector3() + plot.record.size.ToVector3() / 2;
        if (StaticPlace.GroundTop(house) is not { } floor) return false;
        var target = floor + new Vector3(0, 2, 0);
        (Vector3 Ground, float Reach)? best = null;
        foreach (var distance in StepBackDistances)
        for (var i = 0; i < Headings; i++)
        {
            var angle = (45f + i * 360f / Headings) * MathF.PI / 180f;
            var away = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            if (StaticPlace.GroundTop(house + away * distance) is not { } ground) continue;
            var eye = ground + new Vector3(0, 1.6f, 0);
            var camera = eye + away * CameraBack + new Vector3(0, CameraUp, 0);
            // The share of each sight that is clear: the camera's must reach the house as well as the eye's.
            var reach = MathF.Min(SightReach(eye, target) / Vector3.Distance(eye, target), SightReach(camera, target) / Vector3.Distance(camera, target));
            if (best is not { } known || reach > known.Reach) best = (ground, reach);
        }
        if (best is not { } chosen) return false;
        player.Transform.Position = chosen.Ground;
        player.lastPosition = chosen.Ground;
        DemoAim.LookAt(player.GameObject, target, chosen.Ground + new Vector3(0, 1.6f, 0));
        return true;
    }

    // How far the sight runs from the eye toward the house before it meets a block, leaves included; the house's own
    // blocks, the last few steps, count as clear.
    private static float SightReach(Vector3 eye, Vector3 target)
    {
        var length = Vector3.Distance(eye, target);
        for (var along = 1f; along < length - 6f; along += 0.5f)
            if (Engine.PositionToVoxelInfo(Vector3.Lerp(eye, target, along / length))?.GetVoxel() is { } block && block != 0) return along;
        return length;
    }
}
