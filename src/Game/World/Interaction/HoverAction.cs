namespace Tessaly;

/// One thing the player may do with what the camera aims at; the dispatcher hands it the frame's hit.
public class HoverAction
{
    private static GameObject? _voxelContextToken;

    public HoverActionsConnector hoverContext;
    public RaycastHitInfo hitInfo;

    public HoverAction(HoverActionsConnector connector) => hoverContext = connector;

    /// The object that stands in a fact context for a voxel, where other contexts carry a scene object.
    public static GameObject voxelContextToken
    {
        get
        {
            if (_voxelContextToken == null) _voxelContextToken = new GameObject("Voxel Context Token");
            return _voxelContextToken;
        }
    }

    public virtual void Update(RaycastHitInfo hitInfo) => this.hitInfo = hitInfo;
}
