using Platform.Core;

namespace Gameplay;

/// The four quarters of a walled town around the start: the harbour is open, the others open at levels 3, 5 and 8.
public static class TownDistricts
{
    public static List<District> Create() =>
    [
        Quarter("Harbour", -128, -128, 16, 16, 0),
        Quarter("OldTown", 16, -128, 127, 16, 3),
        Quarter("Market", -128, 16, 16, 127, 5),
        Quarter("Hills", 16, 16, 127, 127, 8),
    ];

    private static District Quarter(string name, float x0, float z0, float x1, float z1, int level)
    {
        // Every quarter has a drag strip, so a street race can be started in any of them.
        var district = DataAsset.Create<global::Minigames.Racing.DragRaceDistrict>();
        district.Name = name;
        district.boundingPoints = [new Vector3(x0, 0, z0), new Vector3(x1, 64, z1)];
        district.centerPoint = new Vector3((x0 + x1) / 2, 0, (z0 + z1) / 2);
        if (level > 0)
            district.unlockRequirements = [new RequirementWrapper { requirement = DataAsset.Create<LevelRequirement>(), value = level }];
        return district;
    }
}
