using Platform.Core;

namespace Platform.UI;

/// <summary>Fades, disables or makes click-through a whole subtree of the interface.</summary>
public class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    /// <summary>Groups above this one no longer count for its subtree.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether every group above the transform lets it be used.</summary>
    public static bool AllowsInteraction(Transform transform)
    {
        for (var t = transform; t != null; t = t.Parent!)
        {
            foreach (var group in t.GetComponents<CanvasGroup>())
            {
                if (!group.IsActiveAndEnabled) continue;
                if (!group.Interactable) return false;
                if (group.IgnoreParentGroups) return true;
            }
        }
        return true;
    }
}
