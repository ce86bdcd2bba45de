/*
 * Builds the pause menu's achievements page in code and makes it available as a resource template.
 * Register stores the builder under PATH, and Tab returns a descriptor that names the same path,
 * so registration has to come before the page is requested. Build lays out the page and fills in
 * the fields of its AchievementsFragment, including a row template that itself carries a star
 * template. The fragment is handed finished references and does not have to search for its parts
 * by name.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's achievements page: the points at the top, a scrolling row per achievement below.
public static class AchievementsPage
{
    /// <summary>
    /// Register and Tab both use this key; if they differed, the tab would point at a template that
    /// was not registered.
    /// </summary>
    public const string PATH = "UI/PauseTabs/Achievements";
    private const float RowHeight = 110;

    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    public static FragmentComponent Tab() => new()
    {
        fragmentName = AchievementToast.AchievementsTab,
        translationKey = "pause.tab.achievements",
        defaultText = "Achievements",
        templateResource = PATH,
    };

    /// <summary>
    /// Anchors are shares of the parent: the points strip takes 0.88 to 0.97 of the height and the
    /// list ends at 0.86, which leaves a narrow gap between them.
    /// </summary>
    private static GameObject Build()
    {
        var page = ViewKit.FullScreen("AchievementsFragment");
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        var fragment = page.AddComponent<AchievementsFragment>();
        fragment.useColors = true;
        ViewKit.Label("PointsCaption", page.Transform, new Vector2(0.04f, 0.88f), new Vector2(0.24f, 0.97f), "Points", 30);
        fragment.currentPointsText = ViewKit.Label("Points", page.Transform, new Vector2(0.24f, 0.88f), new Vector2(0.44f, 0.97f), "0/0", 34);
        var list = ViewKit.Area("List", page.Transform, new Vector2(0.03f, 0.03f), new Vector2(0.97f, 0.86f));
        var scroll = CraftingViews.VerticalScroll(list);
        fragment.scrollView = scroll;
        var content = scroll.Content!;
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 8;
        // Rows take their width from the column, which is why Row can leave its own width at 0.
        column.ChildControlWidth = true;
        // Each row at its own height; left to its anchors a row would fill the whole list.
        column.ChildControlHeight = true;
        column.ChildForceExpandHeight = false;
        // Grows the content with its rows so there is something to scroll: ten rows need 10 * 110
        // + 9 * 8 = 1172 units before any padding.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        fragment.content = content;
        fragment.elementTemplate = Row();
        return page;
    }

    /// <summary>
    /// Makes the pattern for one achievement row, with its parts wired to AchievementElement. From
    /// left to right, the shares of the width are reward up to 0.14, texts 0.15 to 0.55, count and
    /// stars 0.56 to 0.74, and claim button 0.76 to 0.98.
    /// </summary>
    private static GameObject Row() => Templates.Build(() =>
    {
        var row = ViewKit.Area("Achievement", null, Vector2.Zero, Vector2.One);
        row.UseTransform<RectTransform>().SizeDelta = new Vector2(0, RowHeight);
        // The column controls child heights, so it reads this preferred height; keep it equal to
        // the size set above.
        row.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        row.AddComponent<Image>().Color = PaletteViews.Cell;
        var element = row.AddComponent<AchievementElement>();
        element.rewardImage = ViewKit.Picture("Reward", row.Transform, new Vector2(0.01f, 0.15f), new Vector2(0.08f, 0.85f), Color.White);
        element.rewardText = ViewKit.Label("RewardAmount", row.Transform, new Vector2(0.08f, 0.1f), new Vector2(0.14f, 0.5f), "", 24);
        element.titleText = Translated(ViewKit.Label("Title", row.Transform, new Vector2(0.15f, 0.52f), new Vector2(0.55f, 0.95f), "", 30));
        element.descriptionText = Translated(ViewKit.Label("Description", row.Transform, new Vector2(0.15f, 0.05f), new Vector2(0.55f, 0.5f), "", 22));
        element.currentCountText = ViewKit.Label("Count", row.Transform, new Vector2(0.56f, 0.5f), new Vector2(0.74f, 0.95f), "", 26);
        var stars = ViewKit.Area("Stars", row.Transform, new Vector2(0.56f, 0.05f), new Vector2(0.74f, 0.48f));
        var starsRow = stars.AddComponent<HorizontalLayoutGroup>();
        starsRow.Spacing = 4;
        element.starsHolder = stars.Transform;
        element.StarTemplate = Star();
        element.FullStarSprite = RewardIcons.Star;
        var claim = ViewKit.Button("Claim", row.Transform, new Vector2(0.76f, 0.15f), new Vector2(0.98f, 0.85f), "", PaletteViews.Tab);
        var button = claim.GameObject.AddComponent<ClaimAchievementButton>();
        button.claimButton = claim;
        button.backgroundColorController = claim.GameObject.AddComponent<GameUI.ColorController>();
        // Relies on the button helper having created a Text child, since a missing one would pass
        // null into Translated.
        button.buttonText = Translated(claim.GetComponentInChildren<Text>()!);
        element.claimButton = button;
        return row;
    });

    // An empty star is a dim dot; a filled one takes the star picture.
    private static GameObject Star() => Templates.Build(() =>
    {
        var star = new GameObject("Star");
        star.UseTransform<RectTransform>().SizeDelta = new Vector2(36, 36);
        star.AddComponent<LayoutElement>().PreferredWidth = 36;
        star.AddComponent<Image>().Sprite = EmptyStar;
        return star;
    });

    /// <summary>
    /// Painted on first use and then reused. A pixel is grey when x * x + y * y is below 0.3, a
    /// radius of about 0.55: (0.5, 0.2) gives 0.29 and is inside, (0.5, 0.3) gives 0.34 and is
    /// transparent.
    /// </summary>
    private static Platform.Rendering.Sprite EmptyStar => emptyStar ??= CurrencyIcons.Paint((x, y) =>
        x * x + y * y < 0.3f ? new Color32(120, 120, 120, 200) : new Color32(0, 0, 0, 0));

    private static Platform.Rendering.Sprite? emptyStar;

    /// <summary>
    /// Adds the translation component beside the text and takes the text's present value as the
    /// fallback, so the label must have its value before this call.
    /// </summary>
    private static TranslateText Translated(Text text)
    {
        var translated = text.GameObject.AddComponent<TranslateText>();
        translated.defaultText = text.Value;
        return translated;
    }
}
