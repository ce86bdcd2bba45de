/*
 * Registers three HUD modules as templates and builds each one when its template is needed. Every
 * builder follows the same pattern: Holder makes an anchored root that carries the module
 * component, and the visible parts are children assigned to the module's fields. The buttons and
 * the text start inactive while their holder stays active, so the module can run and decide when
 * to show them.
 */
using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The farming HUD: the sow, water and harvest buttons, the skip-time button and the text over an aimed crop.
public static class FarmingViews
{
    public const string FARM_BUTTONS = "FarmButtons";
    public const string SKIP_TIME = "SkipTime";
    public const string VOXEL_TEXT = "VoxelText";

    private static readonly Color Green = new(0.42f, 0.72f, 0.3f, 0.9f);
    private static readonly Color Blue = new(0.3f, 0.6f, 0.9f, 0.9f);
    private static readonly Color Gold = new(0.95f, 0.75f, 0.25f, 0.9f);

    public static void Register()
    {
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + FARM_BUTTONS, FarmButtons);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + SKIP_TIME, SkipTime);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + VOXEL_TEXT, VoxelText);
        // The names go on the walking list without the folder path used for the templates. The
        // check keeps a second Register call from listing a module twice.
        foreach (var module in new[] { FARM_BUTTONS, SKIP_TIME, VOXEL_TEXT })
            if (!ShellViews.WalkingModules.Contains(module)) ShellViews.WalkingModules.Add(module);
    }

    private static GameObject FarmButtons()
    {
        // Hangs from the middle of the right edge. The buttons are 90 high and 110 apart, which
        // leaves gaps of 20 and takes 310 of the 330 units.
        var holder = Holder("FarmButtons", new Vector2(1, 0.5f), new Vector2(-110, 40), new Vector2(160, 330));
        var module = holder.GameObject.AddComponent<FarmButtonModule>();
        module.layoutElement = holder.GameObject.AddComponent<LayoutElement>();
        module.sowButton = Button(holder, "Sow", new Vector2(0, 110), Green);
        module.waterButton = Button(holder, "Water", Vector2.Zero, Blue);
        module.harvestButton = Button(holder, "Harvest", new Vector2(0, -110), Gold);
        return holder.GameObject;
    }

    private static GameObject SkipTime()
    {
        var holder = Holder("SkipTime", new Vector2(1, 1), new Vector2(-110, -350), new Vector2(160, 70));
        var module = holder.GameObject.AddComponent<SkipTimeModule>();
        module.skipButton = Button(holder, "Skip time", Vector2.Zero, Gold);
        return holder.GameObject;
    }

    private static GameObject VoxelText()
    {
        // A bare point at the centre of the screen; the text brings its own size of 360 by 50.
        var holder = Holder("VoxelText", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var module = holder.GameObject.AddComponent<OnVoxelTextModule>();
        var text = PlayHud.Rect("Text", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360, 50)).GameObject.AddComponent<Text>();
        text.FontSize = 28;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        // Only the text's object is hidden; hiding the holder would switch off the module along
        // with it.
        text.GameObject.SetActive(false);
        module.text = text;
        return holder.GameObject;
    }

    private static RectTransform Holder(string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var holder = new GameObject(name).UseTransform<RectTransform>();
        // With both anchors on one point, SizeDelta is the actual size and not a margin added to
        // the parent's.
        holder.AnchorMin = holder.AnchorMax = anchor;
        holder.SizeDelta = size;
        holder.AnchoredPosition = position;
        return holder;
    }

    private static Button Button(RectTransform parent, string caption, Vector2 position, Color color)
    {
        // The caption is also the object's name, and the position is measured from the holder's
        // centre.
        var rt = PlayHud.Rect(caption, parent, new Vector2(0.5f, 0.5f), position, new Vector2(150, 90));
        PlayHud.Paint(rt, color);
        PlayHud.Label(rt, caption);
        var button = rt.GameObject.AddComponent<Button>();
        rt.GameObject.SetActive(false);
        return button;
    }
}
