using Platform.Rendering;

namespace ItemVInventory;

public abstract partial class EquipMesh
{
    /// The model and icon shown from a level on.
    [Serializable]
    public struct MeshChangeData
    {
        public int level;
        public GameObject? template;
        public Sprite? sprite;
    }
}
