using Platform.Core;

namespace Gameplay;

/// Tells the map painter which block colours belong to a kind of ground.
public abstract class MapVoxelColorReq : DataAsset
{
    public abstract bool MeetReq(ushort voxelId);
}
