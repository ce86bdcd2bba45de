using System.Globalization;
using Platform.UI;

namespace States;

/// The newer look of an achievements row: its stars stand ready and are only filled, and the count colours what
/// the player has reached.
public class ModernAchievementElement : AchievementElement
{
    public Color acceptColor = new(0.35f, 0.85f, 0.35f);
    public GameObject[] emptyStars = [];

    protected override void InitStars()
    {
        if (config == null) return;
        starIndex = config.GetCurrentStepIndex();
        var steps = config.GetStepsCount();
        for (var i = 0; i < emptyStars.Length; i++)
        {
            emptyStars[i].SetActive(i < steps);
            if (i < steps && i < starIndex) Fill(emptyStars[i]);
        }
    }

    protected override void AssignStar()
    {
        if (starIndex >= emptyStars.Length) return;
        Fill(emptyStars[starIndex]);
        starIndex++;
    }

    // The progress shows rounded but is compared as it is, so 49.6 of 50 is not yet reached.
    protected override void SetCurrentCountText(double currentCount, double nextStepCount)
    {
        if (currentCountText == null) return;
        var color = "#" + ColorUtility.ToHtmlStringRGBA(acceptColor);
        var next = nextStepCount <= currentCount
            ? string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", color, nextStepCount)
            : string.Format(CultureInfo.InvariantCulture, "{0}", nextStepCount);
        currentCountText.Value = string.Format(CultureInfo.InvariantCulture, "<color={0}>{1:0}</color>", color, currentCount) + "/" + next;
    }

    private void Fill(GameObject star)
    {
        var inside = star.Transform.ChildCount > 0 ? star.Transform.GetChild(0).GetComponent<Image>() : star.GetComponent<Image>();
        if (inside != null) inside.Sprite = FullStarSprite;
    }
}
