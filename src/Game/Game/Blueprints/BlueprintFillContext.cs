using Common.Facts;
using Common.GameUI;
using Platform.UI;

namespace Gameplay;

/// What the HUD may do with the unfinished blueprint the player stands at; published with IN_BLUEPRINT_RANGE.
public class BlueprintFillContext : FactContext
{
    public Action instantFillForFree = () => { };
    public Action instantFill = () => { };
    public Action destroy = () => { };
    public Action<SimpleRepeatButton> setFillVoxelButton = _ => { };
    public Action<Slider?, Text?> setProgressSlider = (_, _) => { };
    public PlacedBlueprint? placedBlueprint;
    public bool placedBlueprintVoxel;

    public override string GetContent() => placedBlueprint?.placedBlueprintData?.dataName ?? "";
}
