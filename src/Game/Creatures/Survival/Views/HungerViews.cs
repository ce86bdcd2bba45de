/*
 * Registers a builder for the survival hunger bar under the module folder path; the builder nests
 * a fill picture in a dark backing and hands it to HungerIndicatorModule.
 */
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The survival HUD's hunger bar.
public static class HungerViews
{
    /// <summary>
    /// SurvivalContent.BuildWorld lists the module by this bare name in dayModules, without the
    /// folder path.
    /// </summary>
    public const string HUNGER_INDICATOR = "HungerIndicator";

    public static void Register() => Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + HUNGER_INDICATOR, HungerIndicator);

    /// A bar along the foot of the hunger plate, emptying as the player starves.
    private static GameObject HungerIndicator()
    {
        var module = ViewKit.Area("HungerIndicator", null, new Vector2(0.01f, 0.3f), new Vector2(0.17f, 0.68f));
        // A thin strip: 0.235 - 0.205 leaves 3% of the plate's height.
        var indicator = ViewKit.Area("Indicator", module.Transform, new Vector2(0.04f, 0.205f), new Vector2(0.96f, 0.235f));
        var back = ViewKit.Picture("Back", indicator.Transform, Vector2.Zero, Vector2.One, new Color(0.1f, 0.08f, 0.05f, 0.8f));
        back.RaycastTarget = false;
        var fill = ViewKit.Picture("Fill", back.Transform, Vector2.Zero, Vector2.One, new Color(0.85f, 0.6f, 0.25f, 1f));
        fill.RaycastTarget = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        module.AddComponent<HungerIndicatorModule>().filledImage = fill;
        // Hides the strip alone; the root stays active, so its HungerIndicatorModule is not
        // disabled with it.
        indicator.SetActive(false);
        return module;
    }
}
