using Game.Tests.Game;
using Game.Tests.Game.Tutorials;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Economy.Ads;

/// The screens that cover play, and the onboarding's Skip, keep what a player reads or clicks below the ad banner's
/// strip along the top edge, on screens of several shapes.
public sealed class BannerRoomScreensRoadTests : IDisposable
{
    private GameBoot? boot;

    public void Dispose()
    {
        Screen.SetSize(1280, 1024);
        boot?.Dispose();
    }

    public static TheoryData<string, int, int> Screens()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var screen in new[] { "first look", "change clothes", "lesson" })
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (1280, 1024) })
            data.Add(screen, width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void NothingToReadOrClickLiesUnderTheBanner(string screen, int width, int height)
    {
        boot = new GameBoot(onboarding: screen == "lesson");
        boot.Play(boot.ToTitle());
        Screen.SetSize(width, height);
        var shown = Open(boot, screen);
        boot.StepFor(1);
        var room = MoveIfBannerEnabled.Room();
        Assert.True(room > 0, "No banner could show.");
        var belowBanner = Screen.Height - room + 0.5f;

        var pieces = shown.GetComponentsInChildren<Button>().Cast<Component>()
            .Concat(shown.GetComponentsInChildren<Text>().Where(t => t.ShownText.Length > 0))
            .Where(c => c is Behaviour { IsActiveAndEnabled: true } && ((RectTransform)c.Transform).WorldRect.Height < Screen.Height / 2f);
        var covered = pieces.Where(c => ((RectTransform)c.Transform).WorldRect.YMax > belowBanner)
            .Select(c => c.Transform.Parent?.GameObject.Name + "/" + c.GameObject.Name + " up to " + ((RectTransform)c.Transform).WorldRect.YMax).ToList();
        Assert.True(covered.Count == 0, $"Under the banner down to {belowBanner}: " + string.Join(", ", covered));
    }

    private static GameObject Open(GameBoot boot, string screen)
    {
        switch (screen)
        {
            case "first look": return Pushed<InitCustomizationState, InitCustomizationStateConnector>(boot);
            case "change clothes": return Pushed<ChangeClothesState, ChangeClothesStateConnector>(boot);
            default:
                Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<HelloThereTutorialGenerator>()?.skipButton != null, 20), "The onboarding did not start.");
                return GameObject.FindFirstObjectByType<HelloThereTutorialGenerator>()!.skipButton!.GameObject;
        }
    }

    private static GameObject Pushed<TState, TConnector>(GameBoot boot)
        where TState : global::Common.Managers.States.UI.UIConnectedState<TConnector> where TConnector : global::Common.Managers.States.UI.UIConnector
    {
        boot.Machine.PushState<TState>();
        Assert.True(boot.StepUntil(() => boot.Current is TState, 5), typeof(TState).Name + " did not open.");
        return ((TState)boot.Current!).connector!.GameObject;
    }
}
