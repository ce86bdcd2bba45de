/*
 * Paints a level button from values its caller pushes in; it loads no progress itself. Unlock
 * picks the base colour that Choose then paints, so a chosen level needs Choose(true) after
 * Unlock.
 */
using System.Globalization;
using Platform.Rendering;
using Platform.UI;

namespace Cooking;

/// A level button of the level list: its number from 1, its stars and its lock.
public class CookingLevel : Behaviour
{
    private static readonly Color Highlight = new(0.98f, 0.72f, 0.25f, 1f);
    private static readonly Color Disabled = new(0.55f, 0.55f, 0.55f, 1f);

    public Button? button;
    public Text? text;
    public GameObject[] stars = [];
    public GameObject? lockObject;
    public int levelNumber = 1;
    public int chapterNumber;
    public int numberOfStars;
    public int maxNumberOfStars = 3;
    private Color colour = Highlight;

    public void SetLevel(int level, int chapter)
    {
        levelNumber = level;
        chapterNumber = chapter;
        if (text != null) text.Value = level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Star k lights when gainedStars is at least k: 2 of 3 lights the first two and darkens the
    /// third. Stars past maxNumberOfStars keep their state.
    /// </summary>
    public void SetStars(int gainedStars)
    {
        numberOfStars = gainedStars;
        for (var k = 1; k <= maxNumberOfStars && k <= stars.Length; k++) stars[k - 1].SetActive(gainedStars >= k);
    }

    public void Unlock(bool unlock)
    {
        if (button != null) button.Interactable = unlock;
        lockObject?.SetActive(!unlock);
        colour = unlock ? Highlight : Disabled;
        // Repaints at once in the new colour, darkened as unchosen.
        Choose(false);
    }

    /// A chosen level shows its full colour, the others a darker one.
    public void Choose(bool choose)
    {
        if (button?.GetComponent<Image>() is not { } image) return;
        image.Color = choose ? colour : new Color(colour.R * 0.8f, colour.G * 0.8f, colour.B * 0.8f, 1f);
    }
}
