using Common.Managers;
using Gameplay;
using Platform.Core;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Marks a few places and found stars, starts guidance to the far corner of the city and opens the world map.</summary>
public sealed class MapDemoDriver : Behaviour
{
    public int openAtFrame = 40;

    private int frame;

    protected override void Start()
    {
        var place = Resources.Load<GameObject>(MapViews.PLACE_MARKER);
        foreach (var point in new[] { new Vector3(-96, 14, 0), new Vector3(48, 14, -48), new Vector3(96, 14, 96), new Vector3(0, 14, 96) })
        {
            var marker = new GameObject("Place").AddComponent<DisplayOnMapHardPosition>();
            marker.position = point;
            marker.templateOnMap = place;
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
