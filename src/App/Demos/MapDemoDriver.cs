using Common.Managers;
using Gameplay;
using Platform.Core;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Marks a few places, starts guidance to the far corner of the city and opens the world map.</summary>
public sealed class MapDemoDriver : Behaviour
{
    public int openAtFrame = 40;

    private int frame;

    /// <summary>Four quarters of the city; the first is open, the others open at levels 3, 5 and 8.</summary>
    public static List<District> Districts() =>
    [
        Quarter("Harbour", -128, -128, 16, 16, 0),
        Quarter("OldTown", 16, -128, 127, 16, 3),
        Quarter("Market", -128, 16, 16, 127, 5),
        Quarter("Hills", 16, 16, 127, 127, 8),
    ];

    private static District Quarter(string name, float x0, float z0, float x1, float z1, int level)
    {
        var district = DataAsset.Create<District>();
        district.Name = name;
        district.boundingPoints = [new Vector3(x0, 0, z0), new Vector3(x1, 64, z1)];
        district.centerPoint = new Vector3((x0 + x1) / 2, 0, (z0 + z1) / 2);
        if (level > 0)
            district.unlockRequirements = [new RequirementWrapper { requirement = DataAsset.Create<LevelRequirement>(), value = level }];
        return district;
    }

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
    }

    protected override void Update()
    {
        frame++;
        if (frame == openAtFrame - 5) Manager.Get<GPSManager>()?.StartGPS(new Vector3(96, 14, 96));
        if (frame == openAtFrame) MapDisplayState.Open();
    }
}
