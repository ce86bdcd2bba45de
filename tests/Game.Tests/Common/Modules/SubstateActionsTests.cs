/*
 * Drives the components that sit on a gameplay substate object (module rotator, sprite swap, scene
 * object adder) and the state's alpha buttons through a real GameplayState. The constructor
 * registers view templates by resource path, pushes nothing yet, and hangs an inactive WALKING
 * substate under the state's object. A screen test then adds or sets what it needs, calls Start to
 * switch the substate on and enter the state, and inspects the modules the state holds. The last
 * two tests build bare objects and use the fixture only for its host and registered templates.
 */
using Game.Tests.Common.States;
using GameUI;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Game.Tests.Common.Modules;

public class TipModule : GameplayModule
{
    /// <summary>
    /// Static because the tests never hold the modules before they are shown; they can only steer
    /// them through the type. It is read at each CanBeShown call, and the constructor sets it back
    /// to true so that a test which clears it does not affect the next one.
    /// </summary>
    public static bool Showable = true;

    public override bool CanBeShown() => Showable;
}

public sealed class SubstateActionsTests : IDisposable
{
    private readonly ScreenFixture scene;
    private readonly GameObject walking;
    private readonly GameplayState gameplay;
    /// <summary>
    /// One asset instance goes to the ColorController of both tips and, in the fade test, to
    /// alphaCondition, so the icons there carry the very pattern the state is told to fade.
    /// </summary>
    private readonly PatternRepeater alphaPattern = DataAsset.Create<PatternRepeater>();

    public SubstateActionsTests()
    {
        TipModule.Showable = true;
        // A module path such as "Test/Tip A" is this key without "UI/Modules/". The object's own
        // name has no space, and copies gain "(Clone)", which is why the tests look for
        // "TipA(Clone)".
        Resources.RegisterTemplate("UI/Modules/Test/Tip A", () => Module("TipA"));
        Resources.RegisterTemplate("UI/Modules/Test/Tip B", () => Module("TipB"));
        Resources.RegisterTemplate("UI/Modules/Test/Badge", () => ScreenFixture.View<EmptyModule>("Badge"));
        Resources.RegisterTemplate("UI/Test/Gameplay", () =>
        {
            var view = ScreenFixture.View<GameplayStateConnector>("GameplayView");
            // The view gets one loader for each path that the substate lists below; the two lists
            // use the same strings.
            foreach (var path in new[] { "Test/Tip A", "Test/Tip B" })
                ScreenFixture.Child(view, path).AddComponent<ModuleLoader>().path = path;
            return view;
        });
        scene = new ScreenFixture();
        gameplay = scene.AddState<GameplayState>("UI/Test/Gameplay");
        walking = ScreenFixture.Child(gameplay.GameObject, "WALKING");
        // Stays off until Start, so that a test can add its component and fill in its fields
        // before the object becomes active.
        walking.SetActive(false);
        var substate = walking.AddComponent<GameplaySubstate>();
        substate.modules = new List<string> { "Test/Tip A", "Test/Tip B" };
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Builds root, Frame, Icon, with the image two levels down. The swap and add tests depend on
    /// this depth: "Frame/Icon" is a path from the root, while plain "Icon" can be found only by
    /// searching below the direct children.
    /// </summary>
    private GameObject Module(string name)
    {
        var module = ScreenFixture.View<TipModule>(name);
        var icon = ScreenFixture.Child(module, "Frame");
        icon.UseTransform<RectTransform>();
        var deep = ScreenFixture.Child(icon, "Icon");
        deep.UseTransform<RectTransform>();
        // Starts opaque, so an alpha of 0.4 in the fade test can come only from the state.
        deep.AddComponent<Image>().Color = new Color(1, 1, 1, 1);
        deep.AddComponent<ColorController>().patternRepeater = alphaPattern;
        return module;
    }

    /// <summary>
    /// Call it last in the setup: the substate is switched on before the machine starts and enters
    /// the state, and the single step then gives the pushed state a frame to show its modules.
    /// </summary>
    private void Start()
    {
        walking.SetActive(true);
        scene.Machine.Init();
        scene.Machine.PushState<GameplayState>();
        scene.Host.Step();
    }

    /// <summary>
    /// Sorted by name, so a comparison does not depend on the order in which modules were loaded.
    /// </summary>
    private string[] Shown() => gameplay.GetModules().Select(m => m.GameObject.Name).OrderBy(n => n).ToArray();

    [Fact]
    public void RotatorShowsOneModuleAtATimeAndNeverTheSameTwiceInARow()
    {
        var rotator = walking.AddComponent<GameplayModuleRotator>();
        // The substate's own list holds both tips as well, so finding a single module shows that
        // the rotator decides what appears.
        rotator.gameplayModules = new List<string> { "Test/Tip A", "Test/Tip B" };
        rotator.activeTime = 1f;
        Start();
        scene.Host.Step();
        var first = Assert.Single(Shown());

        // 30 frames of 0.05 s make 1.5 s, more than one active time of 1 s and less than two. One
        // change is due; a second would bring the first tip back and make the names equal.
        scene.Host.StepFrames(30, 0.05f);
        var second = Assert.Single(Shown());
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void RotatorWithOneModuleShowsItAgainAfterEachPeriod()
    {
        var rotator = walking.AddComponent<GameplayModuleRotator>();
        rotator.gameplayModules = new List<string> { "Test/Tip A" };
        rotator.activeTime = 1f;
        Start();
        scene.Host.Step();
        // The filter leaves TipB out of the count, since it is in the substate's list but not in
        // the rotator's.
        var first = Assert.Single(gameplay.GetModules(), m => m.GameObject.Name == "TipA(Clone)");

        scene.Host.StepFrames(30, 0.05f);

        var again = Assert.Single(gameplay.GetModules(), m => m.GameObject.Name == "TipA(Clone)");
        // The name is the same after the period, so only a different instance proves that the tip
        // was taken down and shown anew.
        Assert.NotSame(first, again);
    }

    [Fact]
    public void RotatorWithNothingShowableLeavesTheScreenAsItIs()
    {
        var rotator = walking.AddComponent<GameplayModuleRotator>();
        rotator.gameplayModules = new List<string> { "Test/Tip A", "Test/Tip B" };
        // Must come before Start, so that both tips already refuse when the rotator makes its
        // first choice.
        TipModule.Showable = false;
        Start();
        scene.Host.StepFrames(5);
        Assert.Empty(Shown());
    }

    [Fact]
    public void SpriteSwapFollowsAPathOrSearchesByName()
    {
        var sprite = Sprite.Create(new Texture2D(2, 2), new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f));
        var swap = walking.AddComponent<GameplaySubstateSpriteSwap>();
        // The first entry names the image by its path from the module root, the second by its bare
        // name; both must end at the same Icon object.
        swap.swapSpriteData.Add(new GameplaySubstateSpriteSwap.SwapSpriteData { path = "Test/Tip A", imageToSwapName = "Frame/Icon", sprite = sprite });
        swap.swapSpriteData.Add(new GameplaySubstateSpriteSwap.SwapSpriteData { path = "Test/Tip B", imageToSwapName = "Icon", sprite = sprite });
        Start();
        Assert.All(gameplay.GetModules(), m => Assert.Same(sprite, m.GetComponentInChildren<Image>()!.Sprite));
    }

    [Fact]
    public void AddSceneObjectFindsItsParentInsideTheModule()
    {
        var badge = Resources.Load<GameObject>("UI/Modules/Test/Badge")!;
        var add = walking.AddComponent<GameplaySubstateAddSceneObject>();
        add.additionalSceneObjects.Add(new GameplaySubstateAddSceneObject.AddSceneObjectData { path = "Test/Tip A", parentName = "Icon", sceneObject = badge });
        // No child is called "Nowhere", so the badge must be left out altogether and not fall back
        // to the module root.
        add.additionalSceneObjects.Add(new GameplaySubstateAddSceneObject.AddSceneObjectData { path = "Test/Tip B", parentName = "Nowhere", sceneObject = badge });
        Start();
        var tipA = gameplay.GetModules().Single(m => m.GameObject.Name == "TipA(Clone)");
        Assert.Equal("Badge(Clone)", tipA.Transform.Find("Frame/Icon")!.GetChild(0).Name);
        var tipB = gameplay.GetModules().Single(m => m.GameObject.Name == "TipB(Clone)");
        // EmptyModule marks the badge, as the tips carry TipModule. Passing true includes inactive
        // objects, so a badge that was added but hidden would be found too.
        Assert.Empty(tipB.GetComponentsInChildren<EmptyModule>(true));
    }

    [Fact]
    public void AlphaButtonsFadeOnlyTheImagesOfTheChosenPattern()
    {
        gameplay.useAlphaButtons = true;
        gameplay.alphaCondition = alphaPattern;
        gameplay.alphaValue = 0.4f;
        Start();
        scene.Host.Step();
        Assert.All(gameplay.GetModules(), m => Assert.Equal(0.4f, m.GetComponentInChildren<Image>()!.Color.A));
    }

    [Fact]
    public void ButtonListenerIsReplacedButAuthoredOnesStay()
    {
        var module = new GameObject("m").AddComponent<EmptyModule>();
        var button = new GameObject("b").AddComponent<Button>();
        var calls = new List<string>();
        // A persistent listener plays the part of one set up in the authored view.
        // SetListenerToButton must clear the runtime listener "old" and leave this one.
        button.OnClick.AddPersistentListener(() => calls.Add("authored"));
        button.OnClick.AddListener(() => calls.Add("old"));
        module.SetListenerToButton(button, () => calls.Add("new"));
        button.OnClick.Invoke();
        // Sorting the calls keeps the order in which listeners run out of the test.
        Assert.Equal(new[] { "authored", "new" }, calls.OrderBy(c => c));
    }

    [Fact]
    public void InjectedTemplateIsCopiedOnceUntilTheTemplateChanges()
    {
        var holder = new GameObject("holder").AddComponent<InjectTemplate>();
        holder.injectTemplate = Resources.Load<GameObject>("UI/Modules/Test/Badge");
        var first = holder.injectedInstance!;
        Assert.Same(holder.Transform, first.Transform.Parent);
        Assert.Same(first, holder.injectedInstance);
        holder.injectTemplate = Resources.Load<GameObject>("UI/Modules/Test/Tip A");
        var second = holder.injectedInstance!;
        // The C# reference is still there; the engine object's conversion to bool turns false once
        // the object is destroyed. The old copy has to be gone without a frame step.
        Assert.False(first);
        Assert.Equal("TipA(Clone)", second.Name);
    }
}
