/*
 * Checks that events placed on a clip reach methods of behaviours on the animated object. Walking
 * builds an animator with one looping or single-pass clip of one second, adds the events to it and
 * puts a Receiver on the model; the Receiver logs its calls as text, so a test steps time and then
 * compares the list. The last test sends events through the Animation component instead of the
 * animator.
 */
using Platform.Animation;

namespace Platform.Tests.Animation;

public class AnimationEventTests
{
    // Takes the events a clip sends to its object.
    public sealed class Receiver : Behaviour
    {
        public List<string> Calls = [];

        public void Step() => Calls.Add("Step");

        public void Land(int strength) => Calls.Add($"Land {strength}");

        public void Say(string text) => Calls.Add($"Say {text}");

        public void Whole(AnimationEvent e) => Calls.Add($"Whole {e.FloatParameter}");
    }

    /// <summary>
    /// The caller owns the returned fixture and must dispose it, which each test does with a using
    /// block. Events go onto the clip before it becomes the motion of a state.
    /// </summary>
    private static (AnimatorFixture Fixture, Receiver Receiver) Walking(bool loop, params AnimationEvent[] events)
    {
        var f = new AnimatorFixture();
        var clip = AnimatorFixture.Slide("walk", 0f, 1f, 1f, loop);
        foreach (var e in events)
            clip.AddEvent(e);
        f.State("Walk", clip);
        return (f, f.Model.AddComponent<Receiver>());
    }

    [Theory]
    [InlineData(0.1f, 30, 3)]
    [InlineData(0.7f, 5, 3)]
    [InlineData(1.5f, 2, 3)]
    [InlineData(0.25f, 3, 1)]
    public void EventFiresOncePerLoopEvenWhenAFrameSkipsOverIt(float step, int frames, int expected)
    {
        // An event counts for the span of time a frame covers, not for the moment it lands on. Two
        // frames of 1.5 s cover 3 s and pass 0.5, 1.5 and 2.5; the 1.5 sits where the frames meet
        // and must be neither lost nor sent twice.
        var (f, receiver) = Walking(true, new AnimationEvent(0.5f, "Step"));
        using (f)
        {
            f.Step(step, frames);
            Assert.Equal(expected, receiver.Calls.Count);
        }
    }

    [Fact]
    public void EventOfAClipThatDoesNotLoopFiresOnce()
    {
        // The event sits at the very end of the clip. The frame from 0.9 to 1.2 s passes it, and
        // the frames after that must not send it again.
        var (f, receiver) = Walking(false, new AnimationEvent(1f, "Step"));
        using (f)
        {
            f.Step(0.3f, 10);
            Assert.Equal(["Step"], receiver.Calls);
        }
    }

    [Fact]
    public void EventsCarryTheirArgumentToTheMethodsSignature()
    {
        var (f, receiver) = Walking(false,
            new AnimationEvent(0.1f, "Land") { IntParameter = 3 },
            new AnimationEvent(0.2f, "Say") { StringParameter = "hi" },
            new AnimationEvent(0.3f, "Whole") { FloatParameter = 1.5f });
        using (f)
        {
            // One frame passes all three events, which arrive in time order. The parameter type of
            // the method decides what it is given: the int, the string or the whole event.
            f.Step(0.5f);
            Assert.Equal(["Land 3", "Say hi", "Whole 1.5"], receiver.Calls);
        }
    }

    [Fact]
    public void EventWithoutAReceiverIsReportedOnce()
    {
        var (f, receiver) = Walking(true, new AnimationEvent(0.5f, "Nobody"));
        using (f)
        {
            // Six half-second frames make three passes over the event, yet only one warning may
            // name the method.
            f.Step(0.5f, 6);
            Assert.Single(f.Warnings, w => w.Contains("\"Nobody\"", StringComparison.Ordinal));
            Assert.Empty(receiver.Calls);
        }
    }

    [Fact]
    public void DisabledBehavioursAndSilencedAnimatorsGetNoEvents()
    {
        var (f, receiver) = Walking(true, new AnimationEvent(0.5f, "Step"));
        using (f)
        {
            // Each one-second step passes the event once, so each way of silencing is tested by
            // itself. Turning the receiver on again must not deliver the event it missed.
            receiver.Enabled = false;
            f.Step(1f);
            receiver.Enabled = true;
            f.Animator.FireEvents = false;
            f.Step(1f);
            Assert.Empty(receiver.Calls);
        }
    }

    [Fact]
    public void LegacyAnimationPlaysItsClipsAndSendsTheirEvents()
    {
        using var f = new AnimatorFixture();
        // Without a controller the animator has no states to play, which leaves the arm to the
        // Animation component.
        f.Animator.RuntimeAnimatorController = null;
        var receiver = f.Model.AddComponent<Receiver>();
        var animation = f.Model.AddComponent<Platform.Animation.Animation>();
        var hop = AnimatorFixture.Slide("hop", 0f, 4f, 1f);
        hop.AddEvent(new AnimationEvent(0.5f, "Step"));
        animation.AddClip(hop);
        animation.AddClip(AnimatorFixture.Hold("rest", 8f));

        Assert.True(animation.Play("hop"));
        // The first step ends exactly on the event and the second starts there, yet it is sent
        // once. After 0.6 s of a slide from 0 to 4 the arm is at 2.4.
        animation.Step(0.5f);
        animation.Step(0.1f);
        Assert.Equal(2.4f, f.ArmX, 3);
        animation.Step(1f);
        Assert.False(animation.IsPlaying);
        Assert.Equal(["Step"], receiver.Calls);

        animation.Play("hop");
        animation.CrossFade("rest", 0.4f);
        animation.Step(0.2f);
        // Halfway through the 0.4 s fade both clips weigh 0.5. The slide has restarted and stands
        // at 0.2 × 4 = 0.8, the other clip holds 8, so the arm is at 4.4.
        Assert.Equal(0.5f * 0.8f + 0.5f * 8f, f.ArmX, 3);
        Assert.True(animation.IsPlayingClip("rest"));
        Assert.False(animation.Play("fly"));
    }
}
