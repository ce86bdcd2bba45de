/*
 * Boots the game for each test and steps it until the age gate is the current state, then types
 * ages and presses OK as a player would. Gate waits for the screen and Enter submits a text;
 * neither steps the game after a submission, so the tests do that before they look at the next
 * state. The results are read from the policy module, the ad waterfall's mark and the stored
 * prefs.
 */
using Common.Managers;
using Common.Managers.States;
using Common.Waterfall;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Game;

/// The age gate of the first run, over the policy popup: ages from 1 to 105 pass, anything else is refused.
public sealed class AgeGateTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private SetAgeState Gate()
    {
        // StepUntil returns false if the limit runs out, so a gate that never appears fails here
        // with a message instead of at the cast below.
        Assert.True(boot.StepUntil(() => boot.Current is SetAgeState, 60), "The age gate did not come up.");
        boot.StepFor(0.2f);
        return (SetAgeState)boot.Current!;
    }

    private static void Enter(SetAgeState gate, string text)
    {
        gate.connector!.ageInput!.Text = text;
        gate.connector.okButton!.OnClick.Invoke();
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("105", true)]
    [InlineData("0", false)]
    [InlineData("106", false)]
    [InlineData("-5", false)]
    [InlineData("", false)]
    [InlineData("ten", false)]
    public void OnlyAnAgeFromOneTo105OpensThePolicy(string entered, bool accepted)
    {
        var gate = Gate();
        Assert.Equal("10", gate.connector!.ageInput!.Text);
        Enter(gate, entered);
        boot.StepFor(0.3f);
        Assert.Equal(accepted, boot.Current is PolicyPopupState);
        Assert.Equal(accepted, PolicyPopupModule.AgeSet);
        if (accepted) Assert.Equal(int.Parse(entered, System.Globalization.CultureInfo.InvariantCulture), PolicyPopupModule.PlayerAge);
        else
        {
            Assert.Equal(1, gate.wrongInputs);
            // The player is told why, over the gate.
            var toast = GameObject.FindFirstObjectByType<Gameplay.Toast>()!;
            Assert.True(toast.banner!.ActiveInHierarchy, "The toast shows.");
            Assert.Equal("PLEASE ENTER CORRECT AGE!", toast.text!.Value);
            var canvas = toast.Transform.Parent!;
            // Later siblings in a canvas are drawn on top, so every one after the toast has to be
            // inactive for the message to be seen.
            for (var i = toast.Transform.GetSiblingIndex() + 1; i < canvas.ChildCount; i++)
                Assert.False(canvas.GetChild(i).GameObject.ActiveSelf, canvas.GetChild(i).GameObject.Name + " is drawn over the toast.");
        }
    }

    /// <summary>
    /// The third wrong entry, after 0 and 200, sets the mark and lets the player through to the
    /// policy. No valid age was given, so the gate returns at the next start; entering 12 there
    /// lifts the mark, stores the age and leads to the title with no further press.
    /// </summary>
    [Fact]
    public void EnoughWrongEntriesMarkThePlayerWhoMeetsTheGateFirstAtTheNextRunOnce()
    {
        var gate = Gate();
        // Switched on before the first entry, because all three wrong entries have to count
        // towards the mark.
        gate.disableAdsOnWrongInputs = true;
        Enter(gate, "0");
        Enter(gate, "200");
        Assert.False(AdWaterfall.MarkedAsBot);
        Enter(gate, "x");
        Assert.True(AdWaterfall.MarkedAsBot);
        boot.StepFor(0.2f);
        Assert.IsType<PolicyPopupState>(boot.Current);
        boot.ToTitle();

        Assert.True(AdWaterfall.MarkedAsBot);
        boot.QuitAndStartAgain();
        gate = Gate();
        Enter(gate, "12");
        Assert.False(AdWaterfall.MarkedAsBot);
        Assert.True(boot.StepUntil(() => boot.Current is global::States.TitleState, 30), "The title did not follow the age gate.");
        Assert.Equal(12, Prefs.GetInt(PolicyPopupModule.AgeKey, 0));
    }
}
