/*
 * Gives a carried item its identity, price and look. Device.SpawnNewProduct instantiates it and
 * calls Init with the device's upgrade level, which picks the look to show.
 */
using Platform.Rendering;

namespace Cooking;

/// Anything the cook carries: a raw ingredient, an intermediate or a dish a customer can order.
public class Product : CookingBaseObject, IPickable, IUsable
{
    public Gameplay.Device.UpgradeConfig[] upgradeTemplates = [];
    public bool canBeOrdered;
    public bool canBePickedUp = true;
    public bool useTemplatePositionAndRotation;
    public float baseWaitTime = 30f;
    public Transform? visualizationParent;

    /// <summary>
    /// The product is its own look parent, whatever the field was set to, so SetVisualization
    /// clears the product's own children.
    /// </summary>
    protected override void Awake() => visualizationParent = Transform;

    public GameObject GetSceneObject() => GameObject;
    public Product GetProduct() => this;
    public string GetKey() => Key;
    public Sprite? GetSprite() => sprite;
    public int GetPrice() => Price;
    public bool Unlocked() => workController?.recipesList?.IsProductUnlocked(this) ?? false;

    public void Init(int level) => SetVisualization(level);

    private void SetVisualization(int upgrade)
    {
        if (visualizationParent == null) return;
        // Counts down because each immediate destroy shortens the child list; the indexes still to
        // come stay valid.
        for (var i = visualizationParent.ChildCount - 1; i >= 0; i--) DestroyImmediate(visualizationParent.GetChild(i).GameObject);
        if (upgradeTemplates.Length == 0 || upgradeTemplates[0].template == null) return;
        var look = Gameplay.Device.UpgradeConfig.For(upgradeTemplates, upgrade).template;
        if (look == null) return;
        var copy = Instantiate(look, visualizationParent);
        if (useTemplatePositionAndRotation) return;
        // Scaled before measuring, since the bounds depend on the scale. A lowest point of -0.2
        // then lifts the look by 0.2.
        copy.Transform.LocalScale = Vector3.One;
        // Stand the look on the parent's origin, whatever its pivot.
        var lowest = Common.Utils.RenderersBounds.MaximumBounds(copy).Min.Y;
        var at = copy.Transform.LocalPosition;
        copy.Transform.LocalPosition = new Vector3(at.X, at.Y - lowest, at.Z);
    }
}
