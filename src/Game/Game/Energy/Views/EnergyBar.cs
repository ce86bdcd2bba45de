using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The HUD's energy bar at the top of the screen: a fill, its count and the refill buttons.
public static class EnergyBar
{
    public const string MODULE = "Energy";

    private static readonly Color Back = new(0.1f, 0.12f, 0.16f, 0.6f);
    private static readonly Color Fill = new(0.98f, 0.78f, 0.2f, 0.95f);

    public static void Register() => Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + MODULE, Build);

    /// The module's template; the gameplay screen's loader spawns and initialises it.
    private static GameObject Build()
    {
        var holder = new GameObject("Energy").UseTransform<RectTransform>();
        // Under the gem counter, clear of the daily chest in the middle and of the minimap.
        holder.AnchorMin = holder.AnchorMax = new Vector2(0.62f, 1);
        holder.SizeDelta = new Vector2(150, 30);
        holder.AnchoredPosition = new Vector2(0, -169);
        var module = holder.GameObject.AddComponent<EnergyModule>();

        var bar = PlayHud.Rect("Bar", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130, 24));
        PlayHud.Paint(bar, Back);
        var fill = PlayHud.Rect("Fill", bar, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        fill.AnchorMax = new Vector2(1, 1);
        PlayHud.Paint(fill, Fill);
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.Interactable = false;
        module.energySlider = slider;

        var count = PlayHud.Rect("Count", bar, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130, 24));
        var text = count.GameObject.AddComponent<Text>();
        text.FontSize = 18;
        text.Alignment = TextAnchor.MiddleCenter;
        module.energyText = text;

        module.energyButtonSlider = RefillButton("Refill", bar, new Vector2(1, 0.5f), new Vector2(22, 0));
        module.energyButtonEmpty = RefillButton("RefillEmpty", holder, new Vector2(0.5f, 0), new Vector2(0, -24));
        // Hidden until a ride spends energy.
        module.Show(false);
        return holder.GameObject;
    }

    private static Button RefillButton(string name, RectTransform parent, Vector2 anchor, Vector2 position)
    {
        var rt = PlayHud.Rect(name, parent, anchor, position, new Vector2(30, 30));
        PlayHud.Paint(rt, Fill);
        PlayHud.Label(rt, "+");
        var button = rt.GameObject.AddComponent<Button>();
        rt.GameObject.SetActive(false);
        return button;
    }
}
