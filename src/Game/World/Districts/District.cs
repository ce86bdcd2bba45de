using Platform.Core;
using Platform.Rendering;

namespace Gameplay;

/// One part of a world that opens at a level: its outline, the point the map scrolls to, and its picture.
public class District : DataAsset
{
    public List<Vector3> boundingPoints = [];
    public Vector3 centerPoint;
    public List<RequirementWrapper>? unlockRequirements;
    public Sprite? districtSprite;

    /// Inside the box of the outline in x and z, edges included.
    public bool ISPointInsideDistrict(Vector3 point) =>
        boundingPoints.Exists(p => p.X >= point.X) && boundingPoints.Exists(p => p.X <= point.X)
        && boundingPoints.Exists(p => p.Z >= point.Z) && boundingPoints.Exists(p => p.Z <= point.Z);

    public bool IsUnlocked() => unlockRequirements is not { Count: > 0 } || unlockRequirements.TrueForAll(r => r.IsMet());

    public string GetName() => MapTexts.Get("district." + Name, Name);

    /// The level this district needs, when its first level requirement says so.
    public float? RequiredLevel => unlockRequirements?.Find(r => r.requirement?.GetType() == typeof(LevelRequirement))?.value;
}
