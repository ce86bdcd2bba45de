using System.Globalization;
using Platform.Core;
using Platform.Rendering;
using Platform.Storage;

namespace Tessaly;

/// One block type: its id, looks, collider and palette place, and the static operations that edit the world cell by cell.
/// A behaviour so that block-like world objects (pickups) can live on it.
public partial class Voxel : Behaviour
{
    public enum Category
    {
        none = 0,
        basic = 1,
        organic = 2,
        custom = 3,
        furniture = 4,
        craftable = 5,
    }

    public enum RarityCategory
    {
        COMMON = 0,
        RARE = 1,
        LEGENDARY = 2,
        UNLIMITED = 999,
    }

    public int VSubmeshIndex;
    public bool editorOnly;
    public bool useCustomSprite;
    public Category blockCategory = Category.basic;
    public RarityCategory rarityCategory;
    public int priority;
    public bool isItSomeKindOfGrass;
    public bool isThatFlower;
    public string VName = "";

    /// The cells the block takes; building spots offer only blocks of their own footprint.
    public Vector3Int VSize = Vector3Int.One;
    public Mesh? VMesh;
    public Mesh? VColliderMesh;
    public bool VCustomMesh;
    public bool VCustomSides;
    public List<Vector2> VTexture = [];
    public Transparency VTransparency;
    public ColliderType VColliderType;
    public float VColliderHeight = 1f;
    public Material? VMaterial;
    public string materialName = "";
    public MeshRotation VRotation;
    public bool isMob;
    public bool isometricPlacment;
    public string[] vTextureNames = [];
    public Sprite? voxelSprite;
    public bool moveUvsByVTexture;
    public bool isPlacingInWater;
    public bool hideOnInit;
    public ushort index;
    public bool hasStartBehaviour;
    public bool canRotate;
    public bool isIndestructible;

    public bool Indestructible => isIndestructible;

    public ushort GetUniqueID() => index;

    public void SetUniqueID(ushort id) => index = id;

    /// The type's persistent key in preferences and item lists.
    public string GetUniqueKey() => string.Format(CultureInfo.InvariantCulture, "block.{0}", index);

    /// The id in the template's name "block_&lt;id&gt;"; a name without one throws.
    public ushort GetNameID() => ushort.Parse(GameObject.Name.Split('_')[1], CultureInfo.InvariantCulture);

    public void SetName(ushort id) => GameObject.Name = "block_" + id.ToString(CultureInfo.InvariantCulture);

    public string spriteIndentifier => VName + "_" + GetNameID().ToString(CultureInfo.InvariantCulture);

    /// Position-dependent types (the blueprint ghost) take on their looks here.
    public virtual void PrepareVoxel(Vector3 position)
    {
    }

    public string? GetTextureName(int index)
    {
        if (vTextureNames.Length > 0 && index >= 0 && index < vTextureNames.Length) return vTextureNames[index];
        return index == 0 && voxelSprite != null ? VName : null;
    }

    public int GetMaterialTextureSize() => VMaterial?.MainTexture?.Width ?? 1024;

    private string HiddenKey => "voxel.hidden." + GetUniqueKey();

    public bool IsHidden()
    {
        var engine = Engine.EngineInstance;
        hideOnInit = engine != null && engine.hiddenOnInit.Contains(this);
        return Prefs.GetInt(HiddenKey, hideOnInit ? 1 : 0) == 1;
    }

    public void SetHide(bool hide)
    {
        Prefs.SetInt(HiddenKey, hide ? 1 : 0);
        Prefs.Save();
    }
}
