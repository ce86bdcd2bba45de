using System.Globalization;
using Common.Gameplay;
using Platform.UI;

namespace WeeklyEvents;

/// One reward on an event screen: its picture, and its amount when there is more than one.
public static class RewardPicture
{
    public static GameObject? Add(GameObject? template, Transform? parent, Reward reward)
    {
        if (template == null || parent == null) return null;
        var picture = EngineObject.Instantiate(template, parent);
        if (picture.GetComponentInChildren<Image>() is { } image) image.Sprite = reward.baseSprite;
        if (picture.GetComponentInChildren<Text>() is { } count)
        {
            var many = reward.amount > 1;
            count.Value = many ? reward.amount.ToString(CultureInfo.InvariantCulture) : "";
            count.GameObject.SetActive(many);
        }
        return picture;
    }
}
