/*
 * Fills a reward tile with the values its caller passes. Init sets the texts, picture and claimed
 * mark and returns the tile to its plain look, so SetActive, which highlights it, has to come
 * after. Parts left unassigned are skipped, which lets templates leave some out.
 */
using System.Globalization;
using Common.Managers;
using Platform.Rendering;
using ModernUI.States;
using Platform.UI;

namespace Gameplay;

/// A reward tile: its border and picture, a day label, a text, the claimed mark, a glow and a count.
public class DailyRewardsItem : Behaviour
{
    public Image? contentBorder;
    public Image? contentSprite;
    public Text? dayText;
    public Text? contentText;
    public Text? countText;
    public GameObject? selectedOk;
    public Image? glow;
    public ActivableElement? activable;
    /// <summary>
    /// When false, Init and SetActive both leave the template's own text colours alone.
    /// </summary>
    public bool changeTextColor = true;

    public void Init(string dayText, string contentText, Color defaultColor, Color textColor, Sprite? rewardSprite, bool wasClaimed)
    {
        if (this.dayText != null) this.dayText.Value = dayText;
        if (this.contentText != null) this.contentText.Value = contentText;
        if (changeTextColor) SetTextColor(textColor);
        Transform.LocalScale = Vector3.One;
        if (contentBorder != null) contentBorder.Color = defaultColor;
        if (contentSprite != null) contentSprite.Sprite = rewardSprite;
        selectedOk?.SetActive(wasClaimed);
        glow?.GameObject.SetActive(false);
        activable?.Disable();
    }

    public void SetActive(Color activeColor, Color textColor)
    {
        if (contentBorder != null) contentBorder.Color = activeColor;
        if (changeTextColor) SetTextColor(textColor);
        if (glow != null)
        {
            glow.GameObject.SetActive(true);
            glow.Color = activeColor;
        }
        activable?.Activate();
    }

    /// Shown only above 1.
    public void SetCounter(int count)
    {
        // A count of 1 or less returns before touching the label, so the template's own state
        // stands.
        if (count <= 1 || countText == null) return;
        // The label's parent is switched on as well, so a template may keep that holder hidden
        // until there is a count; 3 then reads "x3".
        countText.Transform.Parent?.GameObject.SetActive(true);
        countText.Value = "x" + count.ToString(CultureInfo.InvariantCulture);
    }

    private void SetTextColor(Color color)
    {
        if (dayText != null) dayText.Color = color;
        if (contentText != null) contentText.Color = color;
    }
}
