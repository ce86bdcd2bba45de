namespace States;

/// The pictures on a kitchen screen's three menu buttons: their own icons, an extra icon in each holder, or three
/// replacements set in front of their own.
public class CookingMenuIcons
{
    public bool useAdditionalIcons = true;
    public bool useDefaultIcons = true;
    public GameObject? additionalButtonIcon;
    public GameObject?[] iconsReplacement = [];

    /// Once per view, when the screen starts.
    public void Spawn(GameObject?[] buttonIcons, Transform?[] additionalButtonIcons)
    {
        ArgumentNullException.ThrowIfNull(buttonIcons);
        ArgumentNullException.ThrowIfNull(additionalButtonIcons);
        if (additionalButtonIcon == null) useAdditionalIcons = false;
        else
            foreach (var holder in additionalButtonIcons)
                if (holder != null) Place(additionalButtonIcon, holder);
        // Replacements come as a set of three, one per button; the first gap ends them.
        if (iconsReplacement.Length != 3 || buttonIcons.Length != 3) return;
        for (var k = 0; k < 3; k++)
        {
            if (iconsReplacement[k] is not { } replacement || buttonIcons[k]?.Transform.Parent is not { } parent) break;
            Place(replacement, parent).Transform.SetAsFirstSibling();
        }
    }

    public void ShowDefaultIcons(GameObject?[] buttonIcons)
    {
        ArgumentNullException.ThrowIfNull(buttonIcons);
        foreach (var icon in buttonIcons) icon?.SetActive(useDefaultIcons);
    }

    private static GameObject Place(GameObject template, Transform parent)
    {
        var copy = EngineObject.Instantiate(template, parent, false);
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }
}
