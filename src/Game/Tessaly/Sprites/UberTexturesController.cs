/*
 * Swaps materials and icons on block types by numeric ID, and undoes the swap on destruction.
 * SetupVoxels drives it: its first material lookup runs InitDictionary, which walks the configs,
 * has InitMaterial build whatever material is absent, and fills both lookup tables. SetupVoxels
 * records each block's own material in materialsToRestore before replacing it, and OnDestroy works
 * from that record. The dirtyMaterial flag separates materials built here, which OnDestroy
 * destroys, from those a config already held.
 */
using Common.Services;
using Platform.Rendering;

namespace Tessaly;

/// Gives selected block types materials (and icons) built from authored texture sets while the engine runs, and
/// puts their own back when it goes.
public class UberTexturesController : Behaviour
{
    public string[] texturesFields = ["_UpText", "_SideText", "_BottomText"];
    public List<UberMainConfig> configs = [];
    public List<UberConfig> singleConfigs = [];
    public readonly Dictionary<Voxel, Material?> materialsToRestore = [];

    private Dictionary<int, Material>? _voxel2Material;
    private Dictionary<int, Sprite>? _voxel2Sprite;

    /// <summary>
    /// Singles come first, so a grouped config for the same block overrides a single one in
    /// InitDictionary. Each read builds a new list, but the config objects in it are shared.
    /// </summary>
    public List<UberConfig> allConfigs => [.. singleConfigs, .. configs.SelectMany(c => c.uberConfigs)];

    public Dictionary<int, Material> volxel2Material
    {
        get
        {
            if (_voxel2Material == null) InitDictionary();
            return _voxel2Material!;
        }
    }

    public Dictionary<int, Sprite> voxel2Sprite
    {
        get
        {
            if (_voxel2Sprite == null) InitDictionary();
            return _voxel2Sprite!;
        }
    }

    /// A later config for the same block wins.
    public void InitDictionary()
    {
        _voxel2Material = [];
        _voxel2Sprite = [];
        foreach (var config in allConfigs)
        {
            // A material already on the config is used as it is, and its textures, tint and shader
            // settings here are ignored.
            if (config.uberMaterial == null) InitMaterial(config);
            _voxel2Material[config.voxelID] = config.uberMaterial!;
            if (config.customSprite != null) _voxel2Sprite[config.voxelID] = config.customSprite;
        }
    }

    public void InitMaterial(UberConfig config)
    {
        var material = new Material(config.uberShader ?? throw new InvalidOperationException($"The texture set of block {config.voxelID} names no shader."));
        config.dirtyMaterial = true;
        if (config.uberTexture.Length == 1)
        {
            material.SetTexture("_MainTex2", config.uberTexture[0]);
            material.SetColor("_Tint", config.tint);
        }
        else
        {
            // The shorter array sets the limit: with the three default names, two textures fill
            // _UpText and _SideText, a fourth texture is ignored, and none sets nothing.
            for (var i = 0; i < Math.Min(config.uberTexture.Length, texturesFields.Length); i++) material.SetTexture(texturesFields[i], config.uberTexture[i]);
        }
        material.SetFloat("_BlockSize2", config.blockSize);
        material.SetTexture("_Normals", config.uberNormal);
        material.SetTexture("_EdgeNormals", config.edgeTexture);
        if (config.uberTexture.Length > 0) material.Name = material.Name + " " + config.uberTexture[0].Name;
        config.uberMaterial = material;
    }

    /// Called by the engine once its block table is built.
    public void SetupVoxels(IReadOnlyDictionary<ushort, Voxel> voxels)
    {
        foreach (var (id, voxel) in voxels)
        {
            if (!volxel2Material.TryGetValue(id, out var material)) continue;
            materialsToRestore[voxel] = voxel.VMaterial;
            voxel.VMaterial = material;
            // Icons are reached only by blocks that also have a material entry; without a custom
            // sprite the block keeps its icon settings.
            if (!voxel2Sprite.TryGetValue(id, out var sprite)) continue;
            voxel.useCustomSprite = true;
            voxel.voxelSprite = sprite;
        }
    }

    // Block types are shared templates: they leave as they came, and materials made here are made again next start.
    protected override void OnDestroy()
    {
        foreach (var (voxel, material) in materialsToRestore)
        {
            if (voxel == null) continue;
            voxel.VMaterial = material;
            voxel.useCustomSprite = false;
            voxel.voxelSprite = null;
        }
        materialsToRestore.Clear();
        foreach (var config in allConfigs)
        {
            if (!config.dirtyMaterial) continue;
            DestroyImmediate(config.uberMaterial);
            config.uberMaterial = null;
        }
    }
}
