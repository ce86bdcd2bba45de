using Platform.UI;

namespace States;

/// The name a block cell shows for a block that puts a thing into the world (a machine, a vehicle, a creature), whose
/// picture alone does not tell one from another; plain blocks show their look only. A named cell lifts its picture
/// so the name has a strip of its own beneath it.
public class BlockCellName : Behaviour
{
    public static readonly (Vector2 Min, Vector2 Max) Plain = (new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f));
    public static readonly (Vector2 Min, Vector2 Max) Lifted = (new Vector2(0.2f, 0.28f), new Vector2(0.8f, 0.88f));
    public static readonly (Vector2 Min, Vector2 Max) Strip = (new Vector2(0.02f, 0.03f), new Vector2(0.98f, 0.26f));

    public Text? text;
    public RectTransform? picture;

    public void Show(Tessaly.Voxel voxel)
    {
        ArgumentNullException.ThrowIfNull(voxel);
        if (text == null) return;
        text.Value = Tessaly.VoxelEventsInstancesCache.GetInstanceForVoxelId(voxel.index) is Tessaly.ISpawnableVoxelEvent ? voxel.VName : "";
        if (picture == null) return;
        var (min, max) = text.Value.Length > 0 ? Lifted : Plain;
        picture.AnchorMin = min;
        picture.AnchorMax = max;
    }
}
