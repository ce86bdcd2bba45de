/*
 * Checks the shop tile by itself and then the shop as a state of the running game. The tile tests
 * create one with NewTile, fill it through Init or CreateBlocks and read its parts; the others
 * push WorldShopState and find their tile by world id among those of the worlds fragment. The tag
 * table lives on a shared downloader, so the tests set it before Init and Dispose clears it.
 */
using Common.Managers.States;
using Gameplay;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.World.Shop;

/// The world shop and its tiles.
public sealed class WorldShopTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose()
    {
        // The downloader outlives the run, so tags left here would colour tiles in later tests.
        OrvanelModelDownloader.get.downloadedTags = null;
        run.Dispose();
    }

    private State? Current => run.Machine.currentState;

    /// <summary>
    /// Steps the host once after creating the tile, so that its components have started before a
    /// test calls Init.
    /// </summary>
    private WorldShopElement NewTile()
    {
        var tile = EngineObject.Instantiate(WorldShopViews.Tile());
        run.Env.Host.Step();
        return tile.GetComponent<WorldShopElement>()!;
    }

    /// <summary>
    /// In the first case "new" is listed second and still wins, so the order of the tags doesn't
    /// matter. Unknown tags and an empty list give "none".
    /// </summary>
    [Theory]
    [InlineData(new[] { "popular", "new" }, "new")]
    [InlineData(new[] { "popular" }, "popular")]
    [InlineData(new[] { "castle" }, "none")]
    [InlineData(new string[0], "none")]
    public void ANewWorldWearsTheNewRibbonBeforeThePopularOne(string[] tags, string ribbon) =>
        Assert.Equal(ribbon, WorldShopElement.CheckTag([.. tags]));

    [Fact]
    public void AnInvisibleTagColoursTheFrameButHidesTheRibbon()
    {
        // The false marks the tag as invisible: its colour still reaches the frame, but the ribbon
        // stays off.
        OrvanelModelDownloader.get.downloadedTags = new() { ["new"] = new("new", "shop.tag.new", false, new Color(1, 0, 0, 1)) };
        var tile = NewTile();
        tile.Init("w", null, null, 10, "T", "D", ["new"], owned: false, null);
        Assert.Equal(new Color(1, 0, 0, 1), tile.frame!.Color);
        Assert.False(tile.topLabel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheRibbonLeavesTheWorldsNameAndPriceInSight()
    {
        OrvanelModelDownloader.get.downloadedTags = new() { ["new"] = new("new", "shop.tag.new", true, new Color(1, 0.6f, 0, 1)) };
        var tile = NewTile();
        tile.Init("w", null, null, 10, "Castle Hill", "D", ["new"], owned: false, null);
        // The rectangles are compared only after a step, once the filled tile has been laid out.
        run.Env.Host.Step();
        var ribbon = ((RectTransform)tile.topLabel!.Transform).WorldRect;
        Assert.True(tile.topLabel.GameObject.ActiveSelf);
        // The ribbon is active at this point, so the missing overlap comes from its place and not
        // from its being hidden.
        Assert.False(ribbon.Overlaps(((RectTransform)tile.titleText!.Transform).WorldRect), "The ribbon covers the world's name.");
        Assert.False(ribbon.Overlaps(((RectTransform)tile.costText!.Transform).WorldRect), "The ribbon covers the price.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOwnedWorldShowsThePlayLabelAndNeitherPriceNorCoin(bool owned)
    {
        var tile = NewTile();
        var pressed = 0;
        tile.Init("w", null, null, 250, "T", "D", null, owned, () => pressed++);
        Assert.Equal(owned, tile.playText!.ActiveSelf);
        Assert.Equal(!owned, tile.costText!.ActiveSelf);
        Assert.Equal(!owned, tile.coin!.ActiveSelf);
        // The price is filled in for an owned world too, just not shown; the true makes the search
        // include inactive objects.
        Assert.Equal("250", tile.costText.GetComponentInChildren<Text>(true)!.Value);
        tile.mainButton!.OnClick.Invoke();
        Assert.Equal(1, pressed);
    }

    [Fact]
    public void RefillingATileWithFewerBlocksLeavesNoStalePreviews()
    {
        var tile = NewTile();
        // Three previews are followed by one, with no step in between. The old ones must leave
        // both the list and the row within the second call.
        tile.CreateBlocks([1, 2, 3]);
        tile.CreateBlocks([4]);
        Assert.Single(tile.spawned);
        Assert.Single(tile.blocksArray!.GetComponentsInChildren<Image>());
    }

    /// <summary>
    /// Five squares of 80 and four gaps of 21 take 484, which stays inside the row's 500.
    /// </summary>
    [Fact]
    public void FiveSquarePreviewsFillTheBlocksRow() => Assert.Equal(21f, WorldShopElement.BlocksSpacing(500, 80));

    // A world's tile shows its photo, else its shop picture, else a painted landscape: never an empty square.
    [Theory]
    [InlineData("photo")]
    [InlineData("shop")]
    [InlineData("none")]
    public void ATileShowsTheWorldsOwnPictureElseItsShopPictureElseALandscape(string picture)
    {
        var lake = run.Worlds.AddNewUserWorld("Lake");
        var world = run.Worlds.GetWorldById(lake)!;
        var shopPicture = CurrencyIcons.Paint((_, _) => new Color32(200, 40, 40, 255));
        // The "photo" case also gets a shop picture on the next line, so the photo has to win over
        // it. Its width of 6 is what identifies it below.
        if (picture == "photo") File.WriteAllBytes(world.GetImagePath(), new Platform.Rendering.Texture2D(6, 4).EncodeToPNG());
        if (picture != "none") run.Worlds.shopImages.AddImage(lake, shopPicture);
        try
        {
            // Pushed after the pictures are in place, because the tiles pick theirs when the shop
            // fills them.
            run.Machine.PushState<WorldShopState>();
            run.Step(1);
            var tile = GameObject.FindFirstObjectByType<WorldsFragment>()!.worldsElements
                .Select(t => t.GetComponent<WorldShopElement>()!).Single(e => e.worldId == lake);

            var shown = tile.mainScreen!.Sprite!;
            if (picture == "photo") Assert.Equal(6, shown.Texture.Width);
            else Assert.Same(picture == "shop" ? shopPicture : WorldLandscape.Painted, shown);
            // Whichever picture is shown must be drawn untinted; another colour here would alter
            // it.
            Assert.Equal(Color.White, tile.mainScreen.Color);
        }
        finally
        {
            // The photo is a real file that would remain on disk after a failed check. Deleting it
            // when it was never written does no harm, as File.Delete ignores a missing file.
            File.Delete(world.GetImagePath());
        }
    }

    [Fact]
    public void TheShopOpensItselfOnceAndSwitchesWorldsWithoutTheSavePopup()
    {
        // Once per run of the game: another test's run may have opened the shop already.
        WorldShopState.stateVisitedAtThisSession = false;
        run.Machine.SetState<TitleState>();
        run.Env.Host.Step();
        ((TitleState)Current!).OnStart();
        run.Step(1);
        var lake = run.Worlds.AddNewUserWorld("Lake");
        var shop = new WorldShopReq();
        // True here and false once the shop has been visited: pushing the state is what uses up
        // the one automatic opening.
        Assert.True(shop.CanBeShown());

        run.Machine.PushState<WorldShopState>();
        run.Step(0.5f);
        Assert.False(shop.CanBeShown());
        var tab = GameObject.FindFirstObjectByType<WorldsFragment>()!;
        // Tells the fragment that it was opened from the shop. From the pause menu the same click
        // would lead to the question about saving.
        Assert.False(WorldsFragment.areWorldsFromPause);
        tab.worldsElements.Select(t => t.GetComponent<WorldShopElement>()!).Single(e => e.worldId == lake).mainButton!.OnClick.Invoke();
        // Short enough to catch the loading state, which shows that no save pop-up came first; the
        // two seconds after it let the switch finish.
        run.Step(0.1f);
        Assert.IsType<EmptyLoadingState>(Current);
        run.Step(2);

        Assert.IsType<GameplayState>(Current);
        Assert.Equal(lake, run.Worlds.GetCurrentWorld().uniqueId);
        // The shop has to be off the stack, or leaving the new world's gameplay could lead back
        // into it.
        Assert.False(run.Machine.IsStateInStack<WorldShopState>());
    }
}
