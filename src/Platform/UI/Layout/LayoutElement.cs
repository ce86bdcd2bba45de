using Platform.Core;

namespace Platform.UI;

/// <summary>Overrides the sizes a layout group gives its object (negative values leave a size alone), or takes it out of the layout.</summary>
public class LayoutElement : Behaviour
{
    public bool IgnoreLayout { get; set; }
    public float MinWidth { get; set; } = -1f;
    public float MinHeight { get; set; } = -1f;
    public float PreferredWidth { get; set; } = -1f;
    public float PreferredHeight { get; set; } = -1f;
    public float FlexibleWidth { get; set; } = -1f;
    public float FlexibleHeight { get; set; } = -1f;
    /// <summary>Values from the source with the highest priority win.</summary>
    public int LayoutPriority { get; set; } = 1;

    protected override void Awake() => GameObject.UseTransform<RectTransform>();
}
