using Platform.Rendering;

namespace Gameplay;

/// One slot of the parts avatar the player can change, and how a choice for it is put on the model.
public abstract class ChangeableGraphicsPart : DataAsset
{
    public string transformsName = string.Empty;
    public float customRenderSize = 1;

    public abstract void SetUp(ModernPlayerGraphicController controller, ChangeableGraphicsPartData data);

    /// Leaves only this part's renderers on, for taking its picture.
    public virtual void PrepareForRender(ModernPlayerGraphicController controller)
    {
        AbstractPlayerGraphicController.SetEnableRenderers(controller.GameObject, false);
        EnableRenderers(controller);
    }

    /// Puts the catalogue's choice at that position on the model and records it; a choice the list no longer holds
    /// falls back to the first, and an empty list changes nothing.
    public void SetUp(ModernPlayerGraphicController controller, int index)
    {
        var catalogue = ModernSkinList.current;
        var datas = catalogue?.GetDatas(this);
        if (datas == null || datas.Count == 0) return;
        if (index < 0 || index >= datas.Count) index = 0;
        SetUp(controller, datas[index]);
        controller.SetIndex(this, index);
    }

    public void EnableRenderers(ModernPlayerGraphicController controller)
    {
        foreach (var node in controller.Nodes(transformsName))
        {
            AbstractPlayerGraphicController.SetEnableRenderers(node.GameObject, true);
            for (var up = node.Parent; up != null; up = up.Parent)
            {
                var renderer = up.GetComponent<Renderer>();
                if (renderer != null) renderer.Enabled = true;
            }
        }
    }
}
