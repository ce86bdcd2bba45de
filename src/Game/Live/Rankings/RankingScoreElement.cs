/*
 * Fills one ranking row from a ScoreData, skipping the parts that are not assigned. After score,
 * place and picture are set, RankingManager passes the row to its interpreters. They call back
 * into it, through AddCustomDataElement or playerAvatar, to show the saved player data.
 */
using System.Globalization;
using Platform.Rendering;
using Platform.UI;

namespace Common.Managers;

/// One row of a ranking list: its place with the place's picture, the score, and whatever the player data shows.
public class RankingScoreElement : Behaviour
{
    public Image? background;
    /// <summary>
    /// Ordered by place from the first; the last one also serves all later places and unranked
    /// rows.
    /// </summary>
    public Sprite[] rankingSprites = [];
    public Image? rankingImage;
    public Text? rankingPosition;
    public Text? rankingScore;
    public Image? playerAvatar;
    public GameObject? customPlayerDataElement;

    public void SetElement(RankingModel.ScoreData score)
    {
        ArgumentNullException.ThrowIfNull(score);
        var prefix = TranslationsManager.Translate("rankings.score.prefix", "");
        if (prefix.Length > 0) prefix += " ";
        if (rankingScore != null) rankingScore.Value = prefix + score.score.ToString(CultureInfo.InvariantCulture);
        // Places count from 0, so 0 shows "1"; -1 means unranked and shows "-".
        if (rankingPosition != null) rankingPosition.Value = score.position == -1 ? "-" : (score.position + 1).ToString(CultureInfo.InvariantCulture);
        // With 4 sprites, place 1 takes index 1, while place 7 and unranked -1 both take index 3.
        if (rankingImage != null && rankingSprites.Length > 0)
            rankingImage.Sprite = rankingSprites[score.position == -1 ? rankingSprites.Length - 1 : Math.Min(rankingSprites.Length - 1, score.position)];
        Manager.GetIfPresent<RankingManager>()?.SetElementWithPlayerData(this, score);
    }

    /// A copy of the data line beside it, showing the text.
    public void AddCustomDataElement(string text)
    {
        if (customPlayerDataElement == null) return;
        var line = Instantiate(customPlayerDataElement, customPlayerDataElement.Transform.Parent, false);
        line.Transform.LocalScale = Vector3.One;
        // The label is searched among inactive children too, as the copy is only activated
        // afterwards.
        if (line.GetComponentInChildren<Text>(true) is { } label) label.Value = text;
        line.SetActive(true);
    }
}
