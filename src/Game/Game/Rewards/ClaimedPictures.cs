using Common.Gameplay;
using Common.Managers;
using GameUI;
using Platform.Rendering;

namespace Gameplay;

/// The pictures of granted rewards counted into tiles: equal pictures make one tile, in the order each first came.
public static class ClaimedPictures
{
    /// Each reward counts as many times as its amount, with its own picture or, without one, all of its pictures.
    public static List<(Sprite? Picture, int Count)> Count(IEnumerable<Reward> rewards)
    {
        var pictures = new List<Sprite?>();
        foreach (var reward in rewards)
        {
            var own = reward.baseSprite;
            for (var i = 0; i < reward.amount; i++)
            {
                if (own != null) pictures.Add(own);
                else pictures.AddRange(reward.GetSprites());
            }
        }
        return Group(pictures);
    }

    public static List<(Sprite? Picture, int Count)> Group(IEnumerable<Sprite?> pictures)
    {
        var tiles = new List<(Sprite? Picture, int Count)>();
        foreach (var picture in pictures)
        {
            var at = tiles.FindIndex(t => ReferenceEquals(t.Picture, picture));
            if (at < 0) tiles.Add((picture, 1));
            else tiles[at] = (picture, tiles[at].Count + 1);
        }
        return tiles;
    }

    /// One claimed tile per distinct picture of the rewards under the parent, with its count.
    public static void AddTiles(IEnumerable<Reward> rewards, GameObject? template, Transform? parent)
    {
        if (template == null || parent == null) return;
        var fontColor = Manager.GetIfPresent<ColorManager>()?.GetColorForCategory(ColorManager.ColorCategory.FONT_COLOR) ?? Color.White;
        foreach (var (picture, count) in Count(rewards))
        {
            var tile = EngineObject.Instantiate(template, parent).GetComponent<DailyRewardsItem>();
            if (tile == null) continue;
            tile.Transform.LocalScale = Vector3.One;
            tile.Init("", "", Color.White, fontColor, picture, true);
            tile.SetCounter(count);
        }
    }
}
