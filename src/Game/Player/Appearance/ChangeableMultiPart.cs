namespace Gameplay;

/// A part whose choices set several other parts at once, as a whole outfit.
public class ChangeableMultiPart : ChangeableGraphicsPart
{
    public List<ChangeableGraphicsPart> affectedParts = [];
    // Settings of the step that generates outfits while authoring; the game does not read them.
    public List<ModernSkinList.ChangeableGraphicsPartWithDatas> changeableGraphicsPartWithDatasForAutomaticGenerate = [];
    public int numToGenerate;
    public int startDataIndex;

    /// Parts the outfit does not name keep what they wear.
    public override void SetUp(ModernPlayerGraphicController controller, ChangeableGraphicsPartData data)
    {
        if (data is not ChangeableMultiPartData outfit) return;
        foreach (var part in affectedParts)
        {
            var entry = outfit.changeableGraphicPartWithDatas.FirstOrDefault(e => e.changeableGraphicsPart?.Name == part.Name);
            if (entry?.ChangeableGraphicsPartData != null) part.SetUp(controller, entry.ChangeableGraphicsPartData);
        }
    }

    public override void PrepareForRender(ModernPlayerGraphicController controller)
    {
        AbstractPlayerGraphicController.SetEnableRenderers(controller.GameObject, false);
        foreach (var part in affectedParts) part.EnableRenderers(controller);
    }
}
