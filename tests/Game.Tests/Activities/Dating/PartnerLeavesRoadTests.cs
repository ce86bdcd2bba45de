using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using States;

namespace Game.Tests.Activities.Dating;

/// In the real game, a partner whose love runs out goes at once, while the question the player reads then stays
/// alone on top; the message that the partner left waits for the world and comes once, even though it is a popup of
/// the question's own kind.
public sealed class PartnerLeavesRoadTests : IDisposable
{
    private const string LeftYou = "Your partner has left you.";

    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private string? PopupMessage => (boot.Current as GenericPopupState)?.connector?.message.defaultText;

    [Fact]
    public void APartnerLeavesUnderAQuestionAndTheMessageComesAloneOnceTheQuestionIsAnswered()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        // Whatever the visit opens by itself at its start is closed as it comes.
        for (var t = 0f; t < 4; t += GameBoot.Step)
        {
            boot.Env.Host.Step(GameBoot.Step);
            if (boot.Current is not GameplayState && !boot.Machine.HasQueuedTransitions) boot.Machine.PopState();
        }
        var love = Manager.Get<LoveManager>()!;
        love.Pickup(new GameObject("Partner"));
        Assert.True(boot.StepUntil(() => boot.Current is GenericPopupState, 2), "The start of the relationship showed no popup.");
        boot.Machine.PopState();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 2));
        var partner = love.lovedOne!;

        love.ShowBreakUpToPickUpPopup(new GameObject("Another"));
        Assert.True(boot.StepUntil(() => boot.Current is GenericPopupState, 2), "The question did not open.");
        var question = PopupMessage;
        partner.info.loveValue = -0.01f;
        boot.StepFor(0.5f);
        Assert.Null(love.lovedOne);
        for (var t = 0f; t < 5; t += GameBoot.Step)
        {
            boot.Env.Host.Step(GameBoot.Step);
            Assert.Equal(question, PopupMessage);
        }

        boot.Machine.PopState();
        Assert.True(boot.StepUntil(() => PopupMessage == LeftYou, GameplayPopupsController.PlayBetweenScreens + 1), "The message that the partner left never came.");
        ((GenericPopupState)boot.Current!).connector!.rightButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 2), "The message's OK did not close it.");
        for (var t = 0f; t < 5; t += GameBoot.Step)
        {
            boot.Env.Host.Step(GameBoot.Step);
            Assert.IsType<GameplayState>(boot.Current);
        }
    }
}
