using Game.Tests.Game;
using Gameplay;
using States;

namespace Game.Tests.Player.Appearance;

/// The first start of the whole game asks the gender over the world; the next start does not.
public sealed class GenderRoadTests : IDisposable
{
    private readonly GameBoot boot = new(askGender: true);

    public void Dispose() => boot.Dispose();

    [Fact]
    public void AFirstStartAsksOnceAndTheAnswerDressesThePlayer()
    {
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => boot.Current is GenericPopupState, 5), "The gender question did not come up.");
        var question = (GenericPopupState)boot.Current!;
        Assert.Equal("choose your gender!", question.connector!.message.defaultText);
        Assert.Equal("female", question.connector.leftButtonText.defaultText);
        question.connector.leftButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "The world did not come back after the answer.");
        Assert.Equal(SkinList.Skin.Gender.FEMALE, PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!.gender);

        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        boot.StepFor(2);
        Assert.IsType<GameplayState>(boot.Current);
        Assert.Equal("Skin list for FEMALE", SkinList.customPlayerSkinList!.GameObject.Name);
    }
}
