/*
 * Checks the pony's HUD pieces one at a time on a headless host, without the full game. Colour,
 * fill and level are tested on bare objects with just the images and texts they need, while motion
 * is tested on the real templates that HudPart registers and copies. LargestSwell steps the host
 * and reports the greatest scale it saw, which tells a moving part from a still one. Bars fill
 * over many frames, so those tests step until fillingCorRunning is false.
 */
using Common.Facts;
using Gameplay;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Creatures.Pony;

/// The pony's HUD: gauge colours by band, the level bar's fill across levels, and the care buttons' visibility.
public sealed class PonyHudTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The values sit on both sides of each border: 51 is green and 50 orange, 25 is orange and 24
    /// red.
    /// </summary>
    public static TheoryData<int, string> Bands => new()
    {
        { 100, "green" },
        { 51, "green" },
        { 50, "orange" },
        { 25, "orange" },
        { 24, "red" },
        { 0, "red" },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void AGaugeIsGreenAboveHalfOrangeDownToAQuarterAndRedBelow(int value, string band)
    {
        var icon = new GameObject("Icon").AddComponent<PetStatIcon>();
        icon.fillImage = new GameObject("Fill").AddComponent<Image>();

        icon.UpdateIcon(value, false);

        var expected = band switch { "green" => Color.Green, "orange" => PetStatIcon.Orange, _ => Color.Red };
        Assert.Equal(expected, icon.fillImage.Color);
        // The gauge fills by height, from 0 to 1: a value of 25 gives a Y scale of 0.25.
        Assert.Equal(value / 100f, icon.fillImage.Transform.LocalScale.Y, 4);
    }

    private static GameObject HudPart(string module)
    {
        global::Scenes.PonyViews.Register();
        return EngineObject.Instantiate(Resources.Load<GameObject>(States.ModuleLoader.FOLDER_PATH + module)!);
    }

    /// <summary>
    /// Watches twelve steps of 0.05 seconds, 0.6 in all, and keeps the peak, because a swell may be
    /// over by the last step. A part at rest at scale 1 gives 1, hence the callers' limit of 1.02.
    /// </summary>
    private float LargestSwell(Transform part)
    {
        var largest = 0f;
        for (var i = 0; i < 12; i++)
        {
            host.Step(0.05f);
            largest = MathF.Max(largest, part.LocalScale.X);
        }
        return largest;
    }

    /// <summary>
    /// A low value moves without a rise and a rise moves a high value; a high value that did not
    /// rise has to stay still.
    /// </summary>
    [Theory]
    [InlineData(10, false, true)]
    [InlineData(80, true, true)]
    [InlineData(80, false, false)]
    public void TheHudGaugeThrobsWhileLowAndSwellsOnARise(int value, bool risen, bool moves)
    {
        var spawner = HudPart(global::Scenes.PonyViews.STAT_ICONS).GetComponentInChildren<PetUIIconSpawner>(true)!;
        var icon = EngineObject.Instantiate(spawner.iconTemplate!).GetComponent<PetStatIcon>()!;
        icon.GameObject.SetActive(true);
        icon.SetupIcon(Platform.Core.DataAsset.Create<PetStatTemplate>());
        host.Step();

        icon.UpdateIcon(value, risen);

        Assert.Equal(moves, LargestSwell(icon.Transform) > 1.02f);
    }

    [Fact]
    public void TheHudLevelBarSwellsWhenItShowsANewLevel()
    {
        var bar = HudPart(global::Scenes.PonyViews.LEVEL_BAR).GetComponentInChildren<PetLevelBar>()!;
        host.Step();

        bar.SetNewLevel(3);

        Assert.True(LargestSwell(bar.Transform) > 1.02f);
    }

    [Fact]
    public void ACopiedGaugeAnswersItsOwnTap()
    {
        var template = new GameObject("Icon");
        // Switched off before the parts are added, so the icon first becomes active in the copy.
        // One listener there means the copy is wired to its own button, once.
        template.SetActive(false);
        template.AddComponent<PetStatIcon>();
        template.AddComponent<Button>();

        var copy = GameObject.Instantiate(template);
        copy.SetActive(true);

        Assert.Equal(1, copy.GetComponent<Button>()!.OnClick.RuntimeListenerCount);
    }

    private static PetLevelBar Bar()
    {
        var bar = new GameObject("Bar").AddComponent<PetLevelBar>();
        bar.fillImage = new GameObject("Fill").AddComponent<Image>();
        bar.levelText = new GameObject("Level").AddComponent<Text>();
        return bar;
    }

    [Fact]
    public void AGainOverTwoLevelsFillsTheBarTwiceAndStopsAtTheNewFill()
    {
        var bar = Bar();
        // Starts at level 2 with 400 on the way from 100 to 710. The new state is level 4 with
        // 1630 between 1320 and 1940, so the fill ends at 310 / 620 = 0.5.
        bar.Setup(100, 710, 400, 2, null!);

        bar.UpdateLevelBar(1320, 1940, 1630, 4);

        Assert.True(host.StepUntil(() => !bar.fillingCorRunning, 600));
        Assert.Equal((4, "Level 4"), (bar.currentBarLevel, bar.levelText!.Value));
        Assert.Equal(0.5f, bar.fillImage!.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void ABarSetUpHigherWhileItFillsStillStops()
    {
        var bar = Bar();
        bar.Setup(0, 100, 0, 1, null!);
        bar.UpdateLevelBar(0, 100, 90, 1);
        host.StepFrames(2);

        // Comes while the bar is still filling towards level 1 and lifts it to 3, above that goal.
        // A fill that waits to meet its goal by counting up would not end.
        bar.Setup(0, 100, 10, 3, null!);

        Assert.True(host.StepUntil(() => !bar.fillingCorRunning, 600), "The bar kept counting levels.");
    }

    [Fact]
    public void AHudBuiltInFrontOfThePonyShowsTheCareButtons()
    {
        var facts = GameplayFacts.get!;
        // The fact is there before the module exists, so no change will announce it; Init has to
        // read the present facts itself.
        facts.AddFact(Fact.IN_FRONT_OF_PET, null);
        var module = new GameObject("PetSystem").AddComponent<PetSystemModule>();

        module.Init();
        Assert.True(module.GameObject.ActiveSelf);

        facts.RemoveFact(Fact.IN_FRONT_OF_PET);
        host.StepFrames(2);
        Assert.False(module.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(global::Scenes.PonyViews.FEEDING)]
    [InlineData(global::Scenes.PonyViews.CLEANING)]
    [InlineData(global::Scenes.PonyViews.PLAYING)]
    [InlineData(global::Scenes.PonyViews.CHOICE)]
    public void EachPonyScreenCopyKnowsItsOwnRoot(string screen)
    {
        global::Scenes.PonyViews.Register();

        var view = EngineObject.Instantiate(Resources.Load<GameObject>(screen)!);

        // The choice screen keeps its root in another holder than the care screens. A missing
        // holder gives null, which fails the comparison below.
        var root = screen == global::Scenes.PonyViews.CHOICE
            ? view.GetComponent<PetUIRootHolder>()?.rootGO
            : view.GetComponent<PetBaseUIHolder>()?.rootGO;
        Assert.Same(view, root);
    }
}
