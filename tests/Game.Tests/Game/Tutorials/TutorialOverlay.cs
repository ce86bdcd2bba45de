using Common.Managers;

namespace Game.Tests.Game.Tutorials;

/// What a running tutorial lays over the screen: the clear button over the current step's target and the text of
/// its panel.
public static class TutorialOverlay
{
    public static GameObject? Mask => GameObject.Find("Mask");

    public static GameObject? Button()
    {
        var mask = Mask;
        if (mask == null) return null;
        for (var i = mask.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = mask.Transform.GetChild(i).GameObject;
            if (child.Name == "Button" && child) return child;
        }
        return null;
    }

    /// The arrow of the current step; its tip is its pivot.
    public static GameObject? Arrow()
    {
        var mask = Mask;
        if (mask == null) return null;
        for (var i = mask.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = mask.Transform.GetChild(i).GameObject;
            if (child.Name.StartsWith("Arrow", StringComparison.Ordinal) && child) return child;
        }
        return null;
    }

    public static string? PanelText() => Hint()?.textComponent?.Value;

    /// The words of the current step, where a player reads them and clicks.
    public static TranslateText? Hint() => Mask?.GetComponentsInChildren<TranslateText>().FirstOrDefault();
}
