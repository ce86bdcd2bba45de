/*
 * Drives a use-action module built by hand on a headless host. Each test puts offers into the
 * shared gameplay facts, steps the host so the module can react, then checks the button, its icon
 * or the actions a click runs. The step between changing facts and asserting is needed, because
 * the module is observed only after a frame.
 */
using Common.Facts;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Game.Hud;

/// The one use button over every object offer: the first offer decides, offers for the same object may join it.
public sealed class UseActionModuleTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the facts and sprites
    /// below are asked for.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly GameplayFacts facts = GameplayFacts.get!;
    private readonly UseActionModule module;
    private readonly Sprite door = Sprite.Create(new Texture2D(2, 2), new Rect(0, 0, 2, 2), Vector2.Zero);
    private readonly Sprite hand = Sprite.Create(new Texture2D(2, 2), new Rect(0, 0, 2, 2), Vector2.Zero);

    public UseActionModuleTests()
    {
        module = new GameObject("Use").AddComponent<UseActionModule>();
        module.useButton = new GameObject("Button").AddComponent<Button>();
        module.image = module.useButton.GameObject.AddComponent<Image>();
        module.defaultSprite = hand;
        module.customSprites = [new UseActionModule.SpriteToString { name = "door", sprite = door }];
        // Init comes last, once the button, image and sprites it may rely on are assigned.
        module.Init();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void OffersForTheSameObjectThatAllowItRunAfterTheFirstOneInOrder()
    {
        var ran = new List<string>();
        var box = new GameObject("Box");
        facts.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, new InteractiveObjectContext { obj = box, useAction = () => ran.Add("open") });
        facts.AddFact(Fact.IN_FRONT_OF_DOORS, new InteractiveObjectContext { obj = box, useAction = () => ran.Add("knock"), allowAsSecondaryAction = true });
        // Same object, but without allowAsSecondaryAction, so "talk" must stay out of the click.
        facts.AddFact(Fact.IN_FRONT_OF_TALKABLE, new InteractiveObjectContext { obj = box, useAction = () => ran.Add("talk") });
        host.Step();
        Assert.True(module.useButton!.GameObject.ActiveSelf);
        module.useButton.OnClick.Invoke();
        Assert.Equal(["open", "knock"], ran);
    }

    [Fact]
    public void InAVehicleTheVehicleDecidesAndADoorOfAnotherObjectDoesNotJoin()
    {
        var ran = new List<string>();
        facts.AddFact(Fact.IN_FRONT_OF_DOORS, new InteractiveObjectContext { obj = new GameObject("Door"), useAction = () => ran.Add("door"), allowAsSecondaryAction = true });
        // Added second yet it decides, so adding order does not pick the winner; the door permits
        // joining but belongs to another object.
        facts.AddFact(Fact.IN_VEHICLE, new InteractiveObjectContext { obj = new GameObject("Cart"), useAction = () => ran.Add("leave") });
        host.Step();
        module.useButton!.OnClick.Invoke();
        Assert.Equal(["leave"], ran);
    }

    [Theory]
    [InlineData("", "hand")]
    [InlineData("x", "hand")]
    [InlineData("door", "door")]
    public void TheIconIsTheNamedOneOrTheDefault(string name, string shown)
    {
        facts.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, new InteractiveObjectContext { obj = new GameObject("Thing"), customSpriteName = name });
        host.Step();
        // Only "door" is registered in the constructor, so "x" matches nothing and must show the
        // default hand.
        Assert.Same(shown == "door" ? door : hand, module.image!.Sprite);
    }

    [Fact]
    public void TheButtonGoesWhenTheLastOfferDoes()
    {
        var offer = new InteractiveObjectContext { obj = new GameObject("Thing") };
        facts.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, offer);
        host.Step();
        // Removal is given the same context instance that was added, hence the local.
        facts.RemoveFactContext(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, offer);
        host.Step();
        Assert.False(module.useButton!.GameObject.ActiveSelf);
    }
}
