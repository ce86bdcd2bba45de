/*
 * Builds the two HUD modules for taming and makes them part of the walking HUD. Register stores
 * each builder under the module folder path and puts the bare names into the shared walking list,
 * so both spellings come from the same constants. The builders create the graphics and hand them
 * to the module components.
 */
using GameUI;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The taming HUD: the heart panel over the aimed creature, and the tame and follow buttons.
public static class PetsViews
{
    public const string TAME_BUTTONS = "TameButtons";
    public const string TAME_PANEL = "TamePanel";

    private static readonly Color Pink = new(0.95f, 0.4f, 0.6f, 0.9f);
    private static readonly Color Teal = new(0.3f, 0.7f, 0.65f, 0.9f);
    private static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.7f);

    public static void Register()
    {
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + TAME_BUTTONS, TameButtons);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + TAME_PANEL, TamePanel);
        // The Contains check keeps a repeated Register from listing a module twice.
        foreach (var module in new[] { TAME_PANEL, TAME_BUTTONS })
            if (!ShellViews.WalkingModules.Contains(module)) ShellViews.WalkingModules.Add(module);
    }

    private static GameObject TameButtons()
    {
        var holder = HudModuleKit.Holder("TameButtons", new Vector2(1, 0.5f), new Vector2(-290, -60), new Vector2(160, 220));
        var module = holder.GameObject.AddComponent<ModernUI.States.ModernTameButtonModule>();
        // Both buttons start hidden; offsets of 55 and -55 put them 110 apart.
        module.tameButton = HudModuleKit.HiddenButton(holder, "Tame", new Vector2(0, 55), Pink);
        module.followButton = HudModuleKit.HiddenButton(holder, "Follow", new Vector2(0, -55), Teal);
        module.followImage = module.followButton.GetComponent<Image>();
        return holder.GameObject;
    }

    private static GameObject TamePanel()
    {
        var holder = HudModuleKit.Holder("TamePanel", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // Sits on the holder, not on the panel, so it stays active while the panel is switched
        // off.
        var module = holder.GameObject.AddComponent<TamePanelModule>();
        var panel = PlayHud.Rect("Panel", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140, 36));
        PlayHud.Paint(panel, Plate).RaycastTarget = false;
        var controller = panel.GameObject.AddComponent<TamePanelController>();
        var heart = PlayHud.Rect("Heart", panel, new Vector2(0, 0.5f), new Vector2(18, 0), new Vector2(32, 32));
        controller.heart = PlayHud.Paint(heart, Pink);
        controller.heart.RaycastTarget = false;
        var bar = PlayHud.Rect("Progress", panel, new Vector2(0.5f, 0.5f), new Vector2(18, 0), new Vector2(90, 16));
        controller.tameProgress = PlayHud.Paint(bar, Pink);
        controller.tameProgress.RaycastTarget = false;
        // The fill amount only counts for a filled image: 0 is empty, and 0.5 would show 45 of the
        // bar's 90.
        controller.tameProgress.Type = ImageType.Filled;
        controller.tameProgress.FillMethod = FillMethod.Horizontal;
        controller.tameProgress.FillAmount = 0;
        module.panelController = controller;
        // Hidden until shown through the controller's panel; only this child is off, the holder
        // stays on.
        panel.GameObject.SetActive(false);
        return holder.GameObject;
    }
}
