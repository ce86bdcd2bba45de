/*
 * Checks when state machine behaviours are told of a state's start, updates and end, and which
 * instance is told. A Journal attached to a state counts its calls and passes each as a line of
 * text to its writer, usually a list shared by several journals so that the order between states
 * can be compared. The tests then step the animator or call Play and compare the lines or counts.
 */
using Platform.Animation;

namespace Platform.Tests.Animation;

public class StateBehaviourTests
{
    // Writes each call with its state and the state's normalised time; copies share the writer, not their count.
    public sealed class Journal : StateMachineBehaviour
    {
        /// <summary>
        /// Does nothing by default, so a journal that is only counted needs no writer.
        /// </summary>
        public Action<string> Write = _ => { };

        public string Label = "";

        public int Calls;

        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Note($"{Label}.enter");

        /// <summary>
        /// One decimal hides float error from summed steps, and the invariant culture keeps the
        /// point from becoming a comma on some machines.
        /// </summary>
        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            Note($"{Label}.update {stateInfo.NormalizedTime.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)}");

        public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Note($"{Label}.exit");

        private void Note(string line)
        {
            Calls++;
            Write(line);
        }
    }

    [Fact]
    public void EnterUpdateAndExitComeInOrderThroughAFade()
    {
        using var f = new AnimatorFixture();
        var a = f.State("A", AnimatorFixture.Hold("a", 0f, 1f));
        var b = f.State("B", AnimatorFixture.Hold("b", 1f, 1f));
        // Steps are 0.1 of a one-second clip. A reaches its exit time at 0.2, where B is entered
        // but not yet updated. The fade of 0.2 then takes two steps with both states updated, A
        // first, and A exits at the end of the second, at 0.4.
        var t = a.AddTransition(b, hasExitTime: true);
        t.ExitTime = 0.2f;
        t.Duration = 0.2f;
        var lines = new List<string>();
        a.AddStateMachineBehaviour(new Journal { Label = "A", Write = lines.Add });
        b.AddStateMachineBehaviour(new Journal { Label = "B", Write = lines.Add });

        f.Step(0.1f, 5);

        Assert.Equal(
        [
            "A.enter", "A.update 0.1",
            "A.update 0.2", "B.enter",
            "A.update 0.3", "B.update 0.1",
            "A.update 0.4", "B.update 0.2", "A.exit",
            "B.update 0.3",
        ], lines);
    }

    [Fact]
    public void EachAnimatorTellsItsOwnCopyOfTheBehaviour()
    {
        using var f = new AnimatorFixture();
        var authored = new Journal { Label = "A" };
        f.State("A", AnimatorFixture.Hold("a", 0f)).AddStateMachineBehaviour(authored);
        var copy = EngineObject.Instantiate(f.Model).GetComponent<Animator>()!;

        // One step gives the first animator an enter and an update, 2 calls; two updates give the
        // copy one enter and two updates, 3. The authored journal stays at 0 because it is never
        // told itself.
        f.Step(0.1f);
        copy.Update(0.1f);
        copy.Update(0.1f);

        Assert.Equal(0, authored.Calls);
        Assert.Equal(2, f.Animator.GetBehaviour<Journal>()!.Calls);
        Assert.Equal(3, copy.GetBehaviour<Journal>()!.Calls);
    }

    [Fact]
    public void PlayLeavesTheOldStateAndEntersTheNewOne()
    {
        using var f = new AnimatorFixture();
        var lines = new List<string>();
        f.State("A", AnimatorFixture.Hold("a", 0f)).AddStateMachineBehaviour(new Journal { Label = "A", Write = lines.Add });
        f.State("B", AnimatorFixture.Hold("b", 0f)).AddStateMachineBehaviour(new Journal { Label = "B", Write = lines.Add });
        f.Step(0.1f);

        f.Animator.Play("B");
        // Playing the state already entered adds no second exit or enter. Both calls come without
        // a step, so the lines show that Play reports at once.
        f.Animator.Play("B");

        Assert.Equal(["A.enter", "A.update 0.1", "A.exit", "B.enter"], lines);
    }
}
