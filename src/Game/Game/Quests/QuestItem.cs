using System.Globalization;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// One requirement row: what to do, how far the player is, and its picture.
public class QuestItem : Behaviour
{
    public Text? description;
    public Text? progress;
    public Image? picture;

    public void Init(string description, int progress, int needed, Sprite? picture)
    {
        if (this.description != null) this.description.Value = description;
        if (this.progress != null) this.progress.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Min(progress, needed), needed);
        if (this.picture != null && picture != null) this.picture.Sprite = picture;
    }
}
