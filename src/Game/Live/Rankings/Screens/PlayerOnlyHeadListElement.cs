using System.Globalization;
using GameUI;
using Platform.UI;

namespace Rankings;

/// A ranking row with a head for a face and no name: the player's own head in a border of the theme's colour, a
/// stranger's drawn from the skins.
public class PlayerOnlyHeadListElement : PlayerListElement
{
    public ColorRepeater? ColorRepeater;
    public Image? Border;

    public override void Init(PlayerListElementData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (posText != null) posText.Value = data.Position.ToString(CultureInfo.InvariantCulture);
        if (scoreText != null) scoreText.Value = data.Score.ToString(CultureInfo.InvariantCulture);
        if (mark == null) return;
        if (data.actualPlayer && Border != null && ColorRepeater != null) Border.Color = ColorRepeater.color;
        mark.Sprite = !data.actualPlayer ? PlayerHeads.Random() : PlayerHeads.Worn() is { } worn ? PlayerHeads.Of(worn) : null;
        mark.GameObject.SetActive(mark.Sprite != null);
    }
}
