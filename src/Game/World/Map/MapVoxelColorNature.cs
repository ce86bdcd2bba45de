using Tessaly;

namespace Gameplay;

/// Flowers and grass count as nature on the map.
public class MapVoxelColorNature : MapVoxelColorReq
{
    public override bool MeetReq(ushort voxelId)
    {
        var type = Engine.GetVoxelType(voxelId);
        return type.isThatFlower || type.isItSomeKindOfGrass;
    }
}
