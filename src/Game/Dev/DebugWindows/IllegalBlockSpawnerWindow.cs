using Platform.Physics;
using Platform.Rendering;
using System.Collections;
using System.Globalization;
using Platform.UI;
using Tessaly;

namespace Code.DebugWindows;

/// Puts a block of any id into the cell in front of the terrain the camera looks at, within reach, whatever the
/// palette allows. Only ids of existing block types are written: an id without one would be saved in the chunk, where
/// a later block table could give it a meaning.
public class IllegalBlockSpawnerWindow : Behaviour
{
    public const float Reach = 10f;

    public Button? close;
    public InputField? idField;
    public Button? spawn;

    protected override void Start()
    {
        spawn?.OnClick.AddListener(Place);
        close?.OnClick.AddListener(() => Destroy(GameObject));
        StartRoutine(DebugWindowOnTop.Keep(Transform));
    }

    public void Place()
    {
        if (Camera.Main is not { } camera) return;
        Place(camera.Transform.Position, camera.Transform.Forward, idField?.Text ?? "");
    }

    /// True when a block was written.
    public static bool Place(Vector3 origin, Vector3 forward, string idText)
    {
        if (!Physics.Raycast(origin, forward, out var hit, Reach, 1 << Engine.TerrainLayer)) return false;
        var target = hit.Point + Vector3.Normalize(hit.Normal) * 0.5f;
        if (Engine.PositionToVoxelInfo(target) is not { } cell) return false;
        var id = (ushort)(ParseId(idText) & 0xFFFF);
        if (!IsBlockType(id))
        {
            Common.Managers.ToastManager.ShowToast(string.Format(CultureInfo.InvariantCulture, "No block type has the id {0}", id));
            return false;
        }
        cell.SetVoxel(id, true, 0);
        return true;
    }

    /// Empty or unreadable text is 0, the empty cell.
    public static int ParseId(string text) => int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

    public static bool IsBlockType(ushort id) => id == 0 || (id < Engine.Blocks.Length && Engine.Blocks[id] != null);
}
