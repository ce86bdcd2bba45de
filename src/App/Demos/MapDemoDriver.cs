using Common.Managers;
using Gameplay;
using Platform.Core;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Marks a race, the volleyball court, a dance party and the builder's hut, finds a few stars, starts guidance to
/// the far corner and opens the world map.</summary>
public sealed class MapDemoDriver : Behaviour
{
    public int openAtFrame = 40;

    private int frame;

    protected override void Start()
    {
        (string Icon, Vector3 At)[] activities =
        [
            (MapViews.RACE_ICON, new Vector3(-96, 14, 0)), (MapViews.VOLLEYBALL_ICON, new Vector3(48, 14, -48)),
            (MapViews.PARTY_ICON, new Vector3(96, 14, 96)), (MapViews.SHOP_ICON, new Vector3(0, 14, 96)),
        ];
        foreach (var (icon, at) in activities)
        {
            var marker = new GameObject("Activity").AddComponent<DisplayOnMapHardPosition>();
            marker.position = at;
            marker.templateOnMap = Resources.Load<GameObject>(icon);
        }
        Manager.Get<DistrictsManager>()?.ConstructBarier();
        // Three stars already found, so the counters read something other than nothing.
        if (Manager.Get<SinglePickupManager>() is { } pickups)
            foreach (var found in pickups.pickupsList.pickupDatas.Take(3)) found.pickedUp = true;
    }

    protected override void Update()
    {
        frame++;
        if (frame == openAtFrame - 5) Manager.Get<GPSManager>()?.StartGPS(new Vector3(96, 14, 96));
        if (frame == openAtFrame) MapDisplayState.Open();
    }
}
