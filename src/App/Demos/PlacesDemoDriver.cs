using Common.Managers;
using Gameplay;
using Platform.Core;
using Tessaly;

namespace App.Demos;

/// <summary>Once the first plot has appeared, builds it and the garden, and lets the wall clock run to its pay day.</summary>
public sealed class PlacesDemoDriver : Behaviour
{
    public const int FirstPlot = 101;
    public const int Garden = 102;

    private int frame;
    private int builtAt = -1;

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
        if (places == null) return;
        if (builtAt < 0)
        {
            if (frame < 30 || !places.spawned.TryGetValue(FirstPlot, out var plot) || !plot) return;
            var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
            if (player != null && plot.marker != null) player.Transform.Position = plot.marker.Transform.Position + new Vector3(4, 1, 6);
            Manager.Get<IncomeManager>()!.onHold = false;
            if (plot.Buy()) builtAt = frame;
            return;
        }
        // The garden waits for the house; it is put up for free, and grows its first basket a second later.
        if (frame == builtAt + 10 && places.spawned.TryGetValue(Garden, out var garden) && garden) garden.Build();
        // The celebration is over well before; then five minutes of the wall clock pass at once.
        if (frame == builtAt + 60) WallClock.Advance(TimeSpan.FromMinutes(5));
    }
}
