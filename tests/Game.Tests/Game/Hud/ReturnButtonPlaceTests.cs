using Common.Facts;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;

namespace Game.Tests.Game.Hud;

/// The way back that a feature switches on over the walking HUD, at the shipped screen size, with all else the HUD
/// can show at once switched on (the season pass, the main quest, a pony's level and way home, a delivery countdown,
/// the quest drawer): it lies over nothing of it.
public sealed class ReturnButtonPlaceTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static Platform.Mathematics.Rect Box(Component piece)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)piece.Transform).GetWorldCorners(corners);
        return Platform.Mathematics.Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }

    [Fact]
    public void TheWayBackCoversNothingOfTheWalkingHud()
    {
        boot.Play(boot.ToTitle());
        boot.StepFor(0.5f);
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        var modules = gameplay.GetModules();
        modules.OfType<BuilderPassButton>().Single().GameObject.SetActive(true);
        modules.OfType<MainQuestModule>().Single().mainObject!.SetActive(true);
        modules.OfType<PetSystemLevelBarModule>().Single().GameObject.SetActive(true);
        modules.OfType<PetSystemTeleportModule>().Single().GameObject.SetActive(true);
        var delivery = modules.OfType<DeliveryInfoModule>().Single();
        delivery.GameObject.SetActive(true);
        delivery.text!.Value = "0:30";
        modules.OfType<QuestDrawerModule>().Single().GetComponentInChildren<QuestsDrawer>()!.ShowIfHidden();
        GameplayFacts.get!.AddFact(Fact.RETURN_BUTTON_ACTIVATED, new ReturnButtonContext());
        boot.StepFor(0.2f);

        var back = gameplay.GetModules().OfType<ReturnButtonModule>().Single();
        Assert.True(back.GameObject.ActiveInHierarchy, "The way back is not on the screen.");
        var place = Box(back.GetComponentInChildren<Button>()!);
        // What a player sees of the other modules, leaving out the screen-wide tints and the touch area.
        var under = gameplay.GetModules().Where(m => m != back && m.GameObject.ActiveInHierarchy)
            .SelectMany(m => m.GetComponentsInChildren<Graphic>().Select(g => (Module: m, Graphic: g)))
            .Where(p => p.Graphic.IsActiveAndEnabled && p.Graphic.Color.A > 0.01f && p.Graphic is not Text { Value.Length: 0 })
            .Where(p => Box(p.Graphic) is var r && r.Width < Screen.Width / 2f && r.Height < Screen.Height / 2f && r.Overlaps(place))
            .Select(p => $"{p.Module.GetType().Name}/{p.Graphic.GameObject.Name}");
        Assert.Empty(under);
    }
}
