/*
 * On each GUI pass, sets the grid's constraint count from the viewport's width divided by its
 * height.
 */
using System.Globalization;
using Platform.Diagnostics;
using Platform.UI;

namespace Common.UIWidgets;

/// Picks a grid's column or row count from the viewport's aspect ratio.
public partial class GridLayoutConstraintsBasedOnAspectRatio : Behaviour, IGuiHandler
{
    public GridLayoutGroup? grid;
    public RectTransform? viewport;
    public List<Config> configs = new();
    public bool debug;

    public void OnGui()
    {
        if (grid == null || viewport == null) return;
        var aspect = viewport.Rect.Width / viewport.Rect.Height;
        if (debug) Log.Error(aspect.ToString(CultureInfo.InvariantCulture));
        // The last match wins, so configs must ascend by aspect: with 1 and 1.5, a viewport of 1.6
        // takes the second, and one below 1 leaves the count unchanged.
        var fitting = configs.LastOrDefault(c => c.aspect <= aspect);
        if (fitting != null) grid.ConstraintCount = fitting.count;
    }
}
