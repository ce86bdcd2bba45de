/*
 * Keeps the parts avatar's chosen index per part and offers operations on named node groups, such
 * as swapping meshes and materials or adding scene objects. LoadSavedClothes reads each index from
 * Prefs and passes it, with this controller, to the part's SetUp; SaveClothesToPrefs writes the
 * indexes back under the same keys. Nodes resolves group names and Config resolves parts by name,
 * and both answer an unknown name with nothing, so a model without some group is left alone. The
 * parts and node groups have to be filled in before use.
 */
using System.Globalization;
using Common.Utils;
using Platform.Rendering;
using Platform.Storage;

namespace Gameplay;

/// The parts avatar: a model that knows only its named node groups; each changeable part says what a choice does to them.
public partial class ModernPlayerGraphicController : AbstractPlayerGraphicController
{
    public const string holdPivotName = "HoldingPivot";
    public const string thingsToHideName = "ThingsToHide";

    public List<ChangeableGraphicsPart> availableGraphicsParts = [];
    public List<StringToTransforms> transformsDefinitions = [];
    /// <summary>
    /// Made at the first reading from availableGraphicsParts and then kept, so the parts must be
    /// set before anything asks for an index; parts added later get no entry.
    /// </summary>
    private List<ChangeableGraphicsPartNameToIndex>? _changeableGraphicsPartsConfigs;

    /// The chosen index per part, in the order of the parts the model supports.
    public List<ChangeableGraphicsPartNameToIndex> changeableGraphicsPartsConfigs =>
        _changeableGraphicsPartsConfigs ??= availableGraphicsParts.Select(p => new ChangeableGraphicsPartNameToIndex(p)).ToList();

    /// <summary>
    /// A part the model lacks also gives 0, the same answer as the first choice.
    /// </summary>
    public int GetIndex(ChangeableGraphicsPart part) => Config(part)?.index ?? 0;

    public void SetIndex(ChangeableGraphicsPart part, int index)
    {
        var config = Config(part);
        if (config != null) config.index = index;
    }

    public void ChangeMesh(string transformsName, Mesh? mesh)
    {
        foreach (var node in Nodes(transformsName))
        {
            var filter = node.GetComponent<MeshFilter>();
            if (filter != null) filter.SharedMesh = mesh;
        }
    }

    public void ChangeMaterial(string transformsName, Material? material, int materialIndex)
    {
        foreach (var node in Nodes(transformsName))
        {
            var renderer = node.GetComponent<Renderer>();
            if (renderer == null) continue;
            var materials = renderer.SharedMaterials;
            if (materialIndex < 0 || materialIndex >= materials.Length) continue;
            // The array is edited in one slot and handed back whole, so the other slots keep their
            // materials.
            materials[materialIndex] = material;
            renderer.SharedMaterials = materials;
        }
    }

    public void EnableMesh(string transformsName, bool enable)
    {
        foreach (var node in Nodes(transformsName))
        {
            var renderer = node.GetComponent<MeshRenderer>();
            if (renderer != null) renderer.Enabled = enable;
        }
    }

    /// Clears the group's nodes and, given a template, puts a copy on each in the node's layer.
    public void AddSceneObject(string transformsName, GameObject? template)
    {
        foreach (var node in Nodes(transformsName))
        {
            // The children are copied to a list before any is destroyed. A null template stops
            // after this step and leaves the node bare.
            foreach (var child in node.ToList()) EngineObject.Destroy(child.GameObject);
            if (template == null) continue;
            var copy = EngineObject.Instantiate(template, node, false);
            copy.Transform.SetLayerRecursively(node.GameObject.Layer);
        }
    }

    public override void Grab(GameObject objectToGrab)
    {
        var pivot = Nodes(holdPivotName).FirstOrDefault();
        if (pivot != null) objectToGrab.Transform.SetParent(pivot, false);
    }

    public override void UnGrab()
    {
        var pivot = Nodes(holdPivotName).FirstOrDefault();
        if (pivot == null) return;
        // What is held is destroyed, not let go, so an object that must survive has to leave the
        // pivot beforehand.
        foreach (var child in pivot.ToList()) EngineObject.Destroy(child.GameObject);
    }

    public override void ShowBodyAndLegs()
    {
        foreach (var node in Nodes(thingsToHideName)) SetEnableRenderers(node.GameObject, true);
    }

    public override void HideBodyAndLegs()
    {
        foreach (var node in Nodes(thingsToHideName)) SetEnableRenderers(node.GameObject, false);
    }

    public override void SaveClothesToPrefs()
    {
        foreach (var config in changeableGraphicsPartsConfigs) Prefs.SetInt(ClothesKey(config.changeableGraphicsPartName), config.index);
    }

    public override void LoadSavedClothes()
    {
        foreach (var config in changeableGraphicsPartsConfigs)
        {
            // Each index is read just before its own part is set up, so whatever an earlier SetUp
            // left for a later part gives way to the saved value: with Outfit 1 and Top 3 saved,
            // the top is set up last, as 3. Nothing saved counts as 0.
            config.index = Prefs.GetInt(ClothesKey(config.changeableGraphicsPartName), 0);
            availableGraphicsParts.FirstOrDefault(p => p.Name == config.changeableGraphicsPartName)?.SetUp(this, config.index);
        }
    }

    /// The same key family as the blocky avatar's, with the part's name as it stands.
    public static string ClothesKey(string partName) =>
        string.Format(CultureInfo.InvariantCulture, OldPlayerGraphicController.CLOTHES_KEY_FORMAT, partName);

    /// The nodes of the first group of that name; none when the model has no such group.
    public IReadOnlyList<Transform> Nodes(string transformsName) =>
        transformsDefinitions.FirstOrDefault(d => d.transformsName == transformsName)?.transforms.Where(t => t != null).ToList() ?? [];

    private ChangeableGraphicsPartNameToIndex? Config(ChangeableGraphicsPart part) =>
        changeableGraphicsPartsConfigs.FirstOrDefault(c => c.changeableGraphicsPartName == part.Name);
}
