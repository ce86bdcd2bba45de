/*
 * Fills one row of a server ranking from its data. The texts come straight from the data, while
 * the two pictures are looked up in the rankings manager by points and by place.
 */
using System.Globalization;
using Common.Managers;
using Common.UIWidgets;
using Platform.UI;

namespace Rankings;

/// A server ranking's row: place, name and points, with the league and place pictures.
public class PlayerListElement : TypedListElement<PlayerListElementData>
{
    public Text? posText;
    public Text? nickText;
    public Text? scoreText;
    public Image? mark;
    public Image? posBackground;

    /// Tints the player's own row; none leaves every row alike.
    public Image? ownRow;
    public Color ownRowColor = new(0.95f, 0.75f, 0.2f, 0.9f);

    /// <summary>
    /// Each widget is optional, so a row layout may leave out the ones it does not show.
    /// </summary>
    public override void Init(PlayerListElementData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (posText != null) posText.Value = data.Position.ToString(CultureInfo.InvariantCulture);
        if (nickText != null) nickText.Value = data.Nick;
        if (scoreText != null) scoreText.Value = data.Score.ToString(CultureInfo.InvariantCulture);
        var rankings = Manager.GetIfPresent<RankingsManager>();
        // Without a rankings manager the sprite is null, and Show then hides the picture instead
        // of leaving a blank one.
        Show(mark, rankings?.GetLeagueSprite(data.Score));
        Show(posBackground, rankings?.GetRankSprite(data.Position));
        if (ownRow != null && data.actualPlayer) ownRow.Color = ownRowColor;
    }

    private static void Show(Image? image, Platform.Rendering.Sprite? sprite)
    {
        if (image == null) return;
        image.Sprite = sprite;
        image.GameObject.SetActive(sprite != null);
    }
}
