using System.Globalization;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// One requirement row: what to do, how far the player is, and its picture.
public class QuestItem : Behaviour
{
    public Text? mainText;
    public Text? progress;
    public Image? questImage;

    public void Init(string text, int current, int max, Sprite? sprite)
    {
        if (mainText != null) mainText.Value = text;
        if (progress != null) progress.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Min(current, max), max);
        if (questImage != null && sprite != null) questImage.Sprite = sprite;
    }
}
