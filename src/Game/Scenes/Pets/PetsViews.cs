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
        foreach (var module in new[] { TAME_PANEL, TAME_BUTTONS })
            if (!ShellViews.WalkingModules.Contains(module)) ShellViews.WalkingModules.Add(module);
    }

    private static GameObject TameButtons()
    {
        var holder = Holder("TameButtons", new Vector2(1, 0.5f), new Vector2(-290, -60), new Vector2(160, 220));
        var module = holder.GameObject.AddComponent<ModernUI.States.ModernTameButtonModule>();
        module.tameButton = Button(holder, "Tame", new Vector2(0, 55), Pink);
        module.followButton = Button(holder, "Follow", new Vector2(0, -55), Teal);
        module.followImage = module.followButton.GetComponent<Image>();
        return holder.GameObject;
    }

    private static GameObject TamePanel()
    {
        var holder = Holder("TamePanel", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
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
        controller.tameProgress.Type = ImageType.Filled;
        controller.tameProgress.FillMethod = FillMethod.Horizontal;
        controller.tameProgress.FillAmount = 0;
        module.panelController = controller;
        panel.GameObject.SetActive(false);
        return holder.GameObject;
    }

    private static RectTransform Holder(string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var holder = new GameObject(name).UseTransform<RectTransform>();
        holder.AnchorMin = holder.AnchorMax = anchor;
        holder.SizeDelta = size;
        holder.AnchoredPosition = position;
        return holder;
    }

    private static Button Button(RectTransform parent, string caption, Vector2 position, Color color)
    {
        var rt = PlayHud.Rect(caption, parent, new Vector2(0.5f, 0.5f), position, new Vector2(150, 90));
        PlayHud.Paint(rt, color);
        PlayHud.Label(rt, caption);
        var button = rt.GameObject.AddComponent<Button>();
        rt.GameObject.SetActive(false);
        return button;
    }
}
