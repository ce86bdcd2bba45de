/*
 * Tests starter packs that are defined by backend settings and offered one after another, together
 * with the download of their pictures. The tests of showing, timing, granting and the screen run
 * in an AdsWorld built by World, with settings from Packs and picture files already on disk. The
 * two download tests use a BackendTestHost whose handler answers the requests. The index of the
 * current pack is stored by the manager, so a test can set it or read it to follow the hand-over
 * from pack to pack.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Common.Connection;
using Game.Tests.Economy.Ads;
using Gameplay;
using Platform.Storage;
using Scenes;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Economy.Packs;

public sealed class DynamicStarterPackTests
{
    /// <summary>
    /// Writes its key into a list that the rewards of one world share when the test passes one in,
    /// so the order of claims across different rewards can be checked as well as their number.
    /// </summary>
    private sealed class CountedReward : global::Common.Gameplay.Reward
    {
        public readonly List<string> claims;

        // Claims may go to a copy, which keeps this list.
        public CountedReward(List<string> claims) => this.claims = claims;

        public CountedReward() : this([]) { }

        public override void ClaimReward() => claims.Add(key);
    }

    /// <summary>
    /// Builds settings in which each pack is available for 3600 seconds with a delay of 600. The
    /// extra action runs last, so a test can override a single value, such as the availability of
    /// pack 0, and keep the rest.
    /// </summary>
    private static Action<Settings> Packs(int count, Action<Settings>? more = null) => s =>
    {
        s.SetBool(OfferSettingsModule.keyDynamicStarterPacksEnabled(), true);
        s.SetInt(OfferSettingsModule.keyNrOfDynamicStarterPacks(), count);
        s.SetString(OfferSettingsModule.keyDynamicStarterButtonImage(), "button.png");
        for (var i = 0; i < count; i++)
        {
            s.SetString(OfferSettingsModule.keyDynamicBackgroundImage(i), "pack" + i + ".png");
            s.SetInt(OfferSettingsModule.keyDynamicAvailability(i), 3600);
            s.SetInt(OfferSettingsModule.keyDynamicDelay(i), 600);
        }
        more?.Invoke(s);
    };

    /// <summary>
    /// Registers the rewards "skin" and "block" and the dynamic manager, and puts the picture files
    /// in place while the managers are being set up. Without a claims list each reward gets an
    /// empty one of its own, for tests that do not look at claims.
    /// </summary>
    private static AdsWorld World(Action<Settings> settings, List<string>? claims = null, bool skipFirstRun = false) => new(settings, extendManagers: root =>
    {
        var registry = new GameObject(nameof(RewardsManager));
        registry.Transform.SetParent(root.Transform, false);
        var rewards = DataAsset.Create<RewardsList>();
        foreach (var key in new[] { "skin", "block" })
        {
            var reward = new CountedReward(claims ?? []) { key = key };
            rewards.availableRewards.Add(reward);
        }
        registry.AddComponent<RewardsManager>().rewards = rewards;
        OfferPackViews.AddDynamicManager(root).skipShowingOnFirstRun = skipFirstRun;
        PutPictures();
    }, extendStates: OfferPackViews.AddDynamicState);

    /// <summary>
    /// The folder must exist before the files are written. The names cover the button and packs 0
    /// to 2, so a test with more than three packs needs more names here. The content is three bytes
    /// and no real image.
    /// </summary>
    private static void PutPictures()
    {
        DynamicOfferPackManager.CreatePathIfDontExist();
        foreach (var name in new[] { "button.png", "pack0.png", "pack1.png", "pack2.png" })
            AtomicFile.Write(Path.Combine(DynamicOfferPackManager.PictureFolder, name), [1, 2, 3]);
    }

    /// <summary>
    /// Looks the manager up on each use, so the test that restarts the world reaches the current
    /// instance. The full name is needed because this property hides the Manager type inside the
    /// class.
    /// </summary>
    private static DynamicOfferPackManager Manager => global::Common.Managers.Manager.Get<DynamicOfferPackManager>()!;

    private static void Pass(double seconds) => WallClock.Advance(TimeSpan.FromSeconds(seconds));

    [Fact]
    public void EachPackShowsItsTimesAndThenTheNextOneShowsOnceItsTimeHasPassed()
    {
        using var world = World(Packs(2));
        Assert.True(Manager.ShouldShowStarterPack(0));
        // A yes already counts as a showing, so asking again at the same moment gives no.
        Assert.False(Manager.ShouldShowStarterPack(0));
        Manager.OnStarterPackWasShown();
        Assert.True(Manager.ShouldShowPackButton());

        // One second more than the pack's 3600, so its button goes and the next pack is due in the
        // same moment, without a further delay.
        Pass(3601);

        Assert.False(Manager.ShouldShowPackButton());
        Assert.True(Manager.ShouldShowStarterPack(0));
        Assert.Equal(1, Manager.LoadCurrentDynamicStarterPack());
    }

    /// <summary>
    /// Packs leaves the enabled setting out, which counts as enabled; here it is 0 for pack 1.
    /// Starting on that pack, a single call must store index 2 and answer for pack 2, and not say
    /// no and leave the move to a later call.
    /// </summary>
    [Fact]
    public void ADisabledPackHandsOverToTheNextInTheSameCall()
    {
        using var world = World(Packs(3, s => s.SetInt(OfferSettingsModule.keyDynamicEnabled(1), 0)));
        Manager.SaveCurrentDynamicStarterPack(1);

        Assert.True(Manager.ShouldShowStarterPack(0));
        Assert.Equal(2, Manager.LoadCurrentDynamicStarterPack());
    }

    /// <summary>
    /// The block holds for the first run alone: after Restart the same question, with the same
    /// settings, gets a yes.
    /// </summary>
    [Fact]
    public void NoPackShowsOnTheFirstRunWhenTheGameSaysSo()
    {
        using var world = World(Packs(1), skipFirstRun: true);
        Assert.False(Manager.ShouldShowStarterPack(0));
        world.Restart();
        Assert.True(Manager.ShouldShowStarterPack(0));
    }

    /// <summary>
    /// 90000 seconds are 25 hours and must not wrap into a day and one hour. In the second case the
    /// clock is 100 seconds past the end, and the text stays at zero instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(90000, 0, true, "25H 00M 00S", "25:00:00")]
    [InlineData(3600, 3700, false, "00H 00M 00S", "00:00:00")]
    public void TheClockCountsTotalHoursAndEndsAtZero(int availability, double later, bool buttonShown, string longText, string shortText)
    {
        using var world = World(Packs(1, s => s.SetInt(OfferSettingsModule.keyDynamicAvailability(0), availability)));
        Assert.True(Manager.ShouldShowStarterPack(0));
        Manager.OnStarterPackWasShown();
        Pass(later);

        Assert.Equal(buttonShown, Manager.ShouldShowPackButton());
        Assert.Equal(longText, Manager.GetFormattedTimeToEnd(true));
        Assert.Equal(shortText, Manager.GetFormattedTimeToEnd(false));
    }

    [Fact]
    public void GrantingClaimsTheRewardListInOrderAndMovesOn()
    {
        var claims = new List<string>();
        // An entry reads as reward number and count, so "3:2" claims skin twice and "1:1" claims
        // block once, in the order written.
        using var world = World(Packs(2, s => s.SetString(OfferSettingsModule.keyDynamicRewards(0), "3:2|1:1")), claims);

        Manager.GrantCurrentPack();

        Assert.Equal(["skin", "skin", "block"], claims);
        Assert.Equal(1, Prefs.GetInt("pack0bought"));
        Assert.Equal(1, Manager.LoadCurrentDynamicStarterPack());
        // The current pack is now pack 1, but moving on to it does not by itself switch the button
        // on.
        Assert.False(Manager.ShouldShowButton);
    }

    /// <summary>
    /// The settings hold no reward list for pack 0. The buy button is then disabled, and a direct
    /// grant leaves the bought flag at 0, so the pack is not used up for nothing.
    /// </summary>
    [Fact]
    public void WithoutARewardListNothingIsGrantedAndTheScreenSellsNothing()
    {
        using var world = World(Packs(1));
        world.Machine.PushState<States.DynamicStarterPackState>();
        world.Step();
        var screen = (States.DynamicStarterPackStateConnector)((States.DynamicStarterPackState)world.Machine.currentState!).connector!;

        Assert.False(screen.buyPackButton!.Interactable);
        Manager.GrantCurrentPack();
        Assert.Equal(0, Prefs.GetInt("pack0bought"));
    }

    /// The pack's picture is any picture: the buttons must stand on something of their own between it and them.
    [Fact]
    public void TheButtonsStandOnADarkPlateOverThePacksPicture()
    {
        using var world = World(Packs(1));
        world.Machine.PushState<States.DynamicStarterPackState>();
        world.Step();
        var screen = (States.DynamicStarterPackStateConnector)((States.DynamicStarterPackState)world.Machine.currentState!).connector!;

        var picture = screen.packBackground!.Transform;
        foreach (var button in new[] { screen.buyPackButton!.Transform, screen.closeButton!.Transform })
        {
            var panel = button.Parent!;
            // Takes the siblings strictly between picture and button: with the picture at 1 and
            // the button at 4 these are children 2 and 3. Both must share one parent with the
            // picture coming first; otherwise the indices say nothing, or the negative count makes
            // Range throw.
            var between = Enumerable.Range(picture.GetSiblingIndex() + 1, button.GetSiblingIndex() - picture.GetSiblingIndex() - 1)
                .Select(i => panel.GetChild(i).GetComponent<Platform.UI.Image>())
                .Where(image => image != null && image.Color.A >= 0.8f && Encloses(image.Transform, button));
            Assert.NotEmpty(between);
        }
    }

    /// <summary>
    /// Compares the two opposite corners of each rectangle. Edges that touch still count as
    /// enclosed.
    /// </summary>
    private static bool Encloses(Transform outer, Transform inner)
    {
        Span<Vector3> a = stackalloc Vector3[4];
        Span<Vector3> b = stackalloc Vector3[4];
        ((Platform.UI.RectTransform)outer).GetWorldCorners(a);
        ((Platform.UI.RectTransform)inner).GetWorldCorners(b);
        return a[0].X <= b[0].X && a[0].Y <= b[0].Y && a[2].X >= b[2].X && a[2].Y >= b[2].Y;
    }

    [Fact]
    public void PicturesArriveByTheBackendsAddressAndTheDateWaitsForAllOfThem()
    {
        using var env = new BackendTestHost();
        var picture = new byte[] { 9, 8, 7 };
        // A download takes two requests: the first returns an address as a quoted string, the
        // second fetches the bytes from it. The button's address works, while any other name leads
        // to one that answers 404.
        env.Backend.Handler = request => request.Path switch
        {
            "DownloadFile/Path" when request.Query.Contains("button%20one.png", StringComparison.Ordinal) => Answer.Ok("\"" + env.HomeUrl + "files/button\""),
            "DownloadFile/Path" => Answer.Ok("\"" + env.HomeUrl + "files/missing\""),
            "files/button" => Answer.Binary(picture),
            _ => new Answer(404, ""),
        };
        var manager = env.StartManagers(typeof(ConnectionInfoManager), typeof(Common.OfflineModelManager), typeof(DynamicOfferPackManager))
            .GetComponentInChildren<DynamicOfferPackManager>()!;

        // The space must reach the query as "%20". The empty name and the one that climbs out of
        // the folder must cause no request, which is why two path requests are expected below and
        // not four.
        manager.DownloadOfferpacksImages(["button one.png", "", "../escape.png", "pack0.png"]);
        Assert.True(env.StepUntil(() => env.Backend.To("files/missing").Count == 1 && File.Exists(Path.Combine(DynamicOfferPackManager.PictureFolder, "button one.png"))));
        env.Settle();

        Assert.Equal(picture, File.ReadAllBytes(Path.Combine(DynamicOfferPackManager.PictureFolder, "button one.png")));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(DynamicOfferPackManager.PictureFolder)!, "escape.png")));
        Assert.Equal(2, env.Backend.To("DownloadFile/Path").Count);
        // One of the pictures failed, so no date is stored; a stored date would hold back the next
        // attempt.
        Assert.False(Prefs.HasKey(DynamicOfferPackManager.LAST_DOWNLOAD_KEY));
    }

    [Fact]
    public void TheDownloadDateIsStoredOnceEveryPictureHasArrivedAndHoldsBackTheNextDownload()
    {
        using var env = new BackendTestHost();
        env.Backend.Handler = request => request.Path == "DownloadFile/Path" ? Answer.Ok("\"" + env.HomeUrl + "files/picture\"") : Answer.Binary([5, 6]);
        var manager = env.StartManagers(typeof(ConnectionInfoManager), typeof(Common.OfflineModelManager), typeof(DynamicOfferPackManager))
            .GetComponentInChildren<DynamicOfferPackManager>()!;

        manager.DownloadOfferpacksImages(["button.png", "pack0.png"]);
        Assert.True(env.StepUntil(() => Prefs.HasKey(DynamicOfferPackManager.LAST_DOWNLOAD_KEY)));
        Assert.True(File.Exists(Path.Combine(DynamicOfferPackManager.PictureFolder, "pack0.png")));
        // Counts the requests once the date is stored. The second call asks for the same pictures,
        // and Settle gives any unwanted request time to show up before the counts are compared.
        var asked = env.Backend.Requests.Count;

        manager.DownloadOfferpacksImages(["button.png", "pack0.png"]);
        env.Settle();

        Assert.Equal(asked, env.Backend.Requests.Count);
    }
}
