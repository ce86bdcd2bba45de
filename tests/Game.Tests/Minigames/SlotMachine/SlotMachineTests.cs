/*
 * Tests the slot machine at three levels: the pay table alone, the controller that draws and turns
 * the reels, and the machine that turns a spin's result into a payout. Table builds the rewards in
 * memory, Reels hands them to a controller, and the draws are then checked straight from
 * RandomSlots or by stepping the host until onSpinDone is called. CountingMachine and Toasts
 * record payouts and messages in lists, so a test can check both what happened and how often. The
 * last test uses the registered template instead, because it is about the pictures on the real
 * reels.
 */
using Common.Managers;
using Gameplay;
using Gameplay.Minigames;
using Platform.Hosting;
using Platform.Mathematics;
using SpinningMachine;

namespace Game.Tests.Minigames.SlotMachine;

/// The reels' draws, the pay table and what the machine pays for a run of spins.
public sealed class SlotMachineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no objects carry over from
    /// one case's host to the next.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// Pays what it is told to spawn into a list instead of the world.
    private sealed class CountingMachine : SpinableMachine
    {
        /// <summary>
        /// Payouts stay in call order, so a test can read the latest with ^1 or prove with
        /// Assert.Single that there was just one.
        /// </summary>
        public readonly List<(int Count, int Id)> paid = [];

        public override void SpawnResources(int winCount, int winId) => paid.Add((winCount, winId));
    }

    private sealed class Toasts : IToaster
    {
        public readonly List<string> shown = [];

        public void ShowText(string text, float seconds) => shown.Add(text);

        public void HideImmediately() { }
    }

    /// <summary>
    /// Reward ids start at 10, so an id minus 10 gives back the mark's index. The three counts 7, 1
    /// and 4 differ, so a paid count tells which step it came from.
    /// </summary>
    private static RewardsConfig Table(int marks = 4)
    {
        var table = DataAsset.Create<RewardsConfig>();
        table._resourcesId = [.. Enumerable.Range(0, marks).Select(i => new RewardSettings { rewardType = RewardType.Resource, rewardId = 10 + i })];
        table._rewardsStepsAlwaysMax = new RewardsSteps { rewardCount = 7 };
        // Three or four in a row reach the first step and pay 1, five or more pay 4, and two reach
        // neither and pay 0.
        table._rewardsStepsOther = [new RewardsSteps { minCount = 3, rewardCount = 1 }, new RewardsSteps { minCount = 5, rewardCount = 4 }];
        return table;
    }

    /// <summary>
    /// Bare objects are enough for reels here, since the tests that use them read only their number
    /// and their rotation.
    /// </summary>
    private static SpinableMachineController Reels(SpinableMachineController.WinType winType, int reels = 5, int marks = 4)
    {
        var body = new GameObject("Machine");
        var controller = body.AddComponent<SpinableMachineController>();
        controller.slotsReal = [.. Enumerable.Range(0, reels).Select(i => new GameObject("reel" + i))];
        controller.rewardsConfig = Table(marks);
        controller.winType = winType;
        return controller;
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 4)]
    [InlineData(9, 4)]
    public void MarksInARowPayTheHighestStepTheyReach(int inRow, int paid)
    {
        var table = Table();
        Assert.Equal(paid, table.WinCount(SpinableMachineController.WinType.Random, inRow));
        Assert.Equal(paid, table.WinCount(SpinableMachineController.WinType.AlwaysMin, inRow));
        // AlwaysMax does not look at the run: even 2 in a row, which reaches no step, gives 7.
        Assert.Equal(7, table.WinCount(SpinableMachineController.WinType.AlwaysMax, inRow));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(1)]
    public void EveryDrawKeepsItsShape(int marks)
    {
        // A fixed seed gives the same draws on each run, so a failure can be repeated.
        GlobalRandom.InitState(5);
        foreach (var winType in Enum.GetValues<SpinableMachineController.WinType>())
        {
            var reels = Reels(winType, marks: marks);
            for (var n = 0; n < 300; n++)
            {
                var (shown, mark, inRow, isWin) = reels.RandomSlots();
                Assert.Equal(5, shown.Length);
                if (!isWin)
                {
                    // A loss reports mark 0 with a run of 0. Mark 0 is also a real mark, so isWin
                    // has to be read to tell the two apart.
                    Assert.Equal((0, 0), (mark, inRow));
                    // A turned reel is followed by mark 0, so no run of a mark can appear by chance.
                    for (var i = 1; i < shown.Length; i++)
                        if (shown[i - 1] % marks != 0) Assert.Equal(0, shown[i]);
                    continue;
                }
                Assert.InRange(mark, 0, marks - 1);
                // AlwaysMax must fill all five reels, while the other types may stop at 3, the
                // lowest run the table pays for.
                Assert.InRange(inRow, winType == SpinableMachineController.WinType.AlwaysMax ? 5 : 3, 5);
                var first = Array.IndexOf(shown, mark);
                Assert.All(shown.Skip(first).Take(inRow), m => Assert.Equal(mark, m));
                // The mark may not appear outside its run: a run of 3 means exactly 3 reels of the
                // five show it. This also catches a run cut short by the end of the row, which
                // Take would let pass. With a single mark there is no other mark for the remaining
                // reels, so the check is skipped.
                if (marks > 1) Assert.Equal(inRow, shown.Count(m => m == mark));
            }
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void ALossNeverShowsAWinningRowEvenWhenAReelMakesAFullTurn(int marks)
    {
        GlobalRandom.InitState(11);
        var reels = Reels(SpinableMachineController.WinType.Random, marks: marks);
        var losses = 0;
        for (var n = 0; n < 400; n++)
        {
            var (values, _, _, isWin) = reels.RandomSlots();
            if (isWin) continue;
            losses++;
            // A full turn stops where mark 0 stands.
            var shown = values.Select(v => v % marks).ToArray();
            // Neighbours are compared after the reduction because raw values can hide a pair: with
            // 4 marks, 4 and 0 differ as numbers but both stop at mark 0.
            for (var i = 1; i < shown.Length; i++) Assert.NotEqual(shown[i - 1], shown[i]);
        }
        // Wins are skipped above, so without this count a run of wins alone would pass with
        // nothing checked.
        Assert.True(losses > 200, "Too few losses were drawn to tell.");
    }

    [Fact]
    public void ASpinTurnsEachReelToItsMarkAndReportsOnce()
    {
        // AlwaysMax makes the win certain and its count 7, while the mark is still drawn, so the
        // expected angle has to come from the reported id.
        var reels = Reels(SpinableMachineController.WinType.AlwaysMax, reels: 3);
        var heard = new List<(bool, RewardType, int, int)>();
        reels.onSpinDone = (win, type, id, count) => heard.Add((win, type, id, count));
        host.Step();
        reels.Spin();
        Assert.True(reels.isSpinning);
        // Thirty steps of 0.1 make three seconds, in which the spin must end. A second report in
        // that time would fail Assert.Single.
        for (var i = 0; i < 30; i++) host.Step(0.1f);

        Assert.False(reels.isSpinning);
        var (win, type, id, count) = Assert.Single(heard);
        Assert.True(win);
        Assert.Equal(RewardType.Resource, type);
        Assert.Equal(7, count);
        // Four marks stand 90 degrees apart, so id 12 is mark 2 and its reel rests at 180 degrees.
        var angle = (id - 10) * 90f;
        // Two unit quaternions describe the same rotation when their dot product is 1 or -1, hence
        // the absolute value. Whole extra turns made during the spin therefore do not matter.
        Assert.All(reels.slotsReal, reel => Assert.Equal(1f, MathF.Abs(Quaternion.Dot(Quaternion.Euler(angle, 0, 0), reel!.Transform.LocalRotation)), 0.001f));
    }

    [Fact]
    public void MultipliersStackUntilAResourceWinPaysThemAndALossForgetsThem()
    {
        var machine = new GameObject("Machine").AddComponent<CountingMachine>();
        machine.multiplier = 1;
        // For a multiplier win the id is the factor and the count plays no part: 1 times 2 times 2
        // is 4, so the 3 resources won next pay 12.
        machine.OnSpinDone(true, RewardType.Multiplier, 2, 0);
        machine.OnSpinDone(true, RewardType.Multiplier, 2, 0);
        machine.OnSpinDone(true, RewardType.Resource, 8, 3);
        Assert.Equal((12, 8), Assert.Single(machine.paid));
        Assert.Equal(1, machine.multiplier);

        machine.OnSpinDone(true, RewardType.Multiplier, 2, 0);
        // The loss drops the pending factor of 2, so the next win of 3 pays 3 and not 6.
        machine.OnSpinDone(false, RewardType.Resource, 8, 0);
        machine.OnSpinDone(true, RewardType.Resource, 8, 3);
        Assert.Equal((3, 8), machine.paid[^1]);
        // Each of the six OnSpinDone calls counts as a game played, the loss and the multiplier
        // wins included.
        Assert.Equal(6, ProgressCounter.GetCountFor(ProgressCounter.Countables.MINIGAMES_PLAYED));
    }

    [Theory]
    [InlineData(true, RewardType.Multiplier, "Nice! Spin again for a higher reward!")]
    [InlineData(true, RewardType.Resource, "You've won!")]
    [InlineData(false, RewardType.Multiplier, null)]
    public void AWinSaysWhetherItPaidOrMultipliedAndALossSaysNothing(bool isWin, RewardType type, string? toast)
    {
        var toasts = new Toasts();
        new GameObject("Toasts").AddComponent<ToastManager>().toasterInstance = toasts;
        var machine = new GameObject("Machine").AddComponent<CountingMachine>();

        machine.OnSpinDone(isWin, type, 2, 1);

        // A null toast becomes an empty list, so the loss case proves that no text was shown.
        string[] expected = toast is null ? [] : [toast];
        Assert.Equal(expected, toasts.shown);
    }

    [Fact]
    public void UsingTheMachineWhileItsReelsSpinDoesNothing()
    {
        var reels = Reels(SpinableMachineController.WinType.AlwaysMax, reels: 3);
        var machine = reels.GameObject.AddComponent<CountingMachine>();
        host.Step();
        // The first use takes the machine, the second starts the reels, and the third comes during
        // the spin and must not lead to a second payout.
        machine.OnUse();
        Assert.True(machine.isInUse);
        machine.OnUse();
        Assert.True(machine.isSpinning && reels.isSpinning);
        machine.OnUse();
        for (var i = 0; i < 30; i++) host.Step(0.1f);
        Assert.Equal(7, Assert.Single(machine.paid).Count);
    }

    // A stopped reel shows at its front the picture of the mark it stopped on, each mark its own picture, so a row of
    // the same pictures is seen to win.
    [Fact]
    public void AReelStoppedOnAMarkShowsThatMarksPictureAtItsFront()
    {
        // The template has to be registered before Resources.Load is asked for it.
        SlotMachineTemplate.Register();
        var machine = EngineObject.Instantiate(Resources.Load<GameObject>(SlotMachineTemplate.TEMPLATE)!);
        var controller = machine.GetComponent<SpinableMachineController>()!;
        var table = controller.rewardsConfig!;
        var pictures = new HashSet<Platform.Rendering.Sprite>();
        foreach (var reel in controller.slotsReal.OfType<GameObject>())
        {
            for (var mark = 0; mark < table.slotsCount; mark++)
            {
                reel.Transform.LocalEulerAngles = controller.axis * (360f / table.slotsCount) * mark;
                var front = reel.Transform.Parent!;
                // Depth is measured in the space of the reel's parent and from the reel's centre,
                // so the reel's own turn changes it but the place of the machine does not.
                float Ahead(int m) => front.InverseTransformPoint(reel.Transform.Find("Mark" + m + "/Picture")!.Position).Z
                    - front.InverseTransformPoint(reel.Transform.Position).Z;
                // The picture with the greatest Z is the one nearest the front, and it must belong
                // to the mark the reel was turned to.
                var shown = Enumerable.Range(0, table.slotsCount).MaxBy(Ahead);
                Assert.Equal(mark, shown);
                Assert.True(Ahead(mark) > 0.15f, $"Mark {mark}'s picture lies inside its reel.");
                pictures.Add(reel.Transform.Find("Mark" + mark + "/Picture")!.GetComponent<Platform.Rendering.SpriteRenderer>()!.Sprite!);
            }
        }
        // The set gathers the sprites of all the reels. Fewer than slotsCount would mean that two
        // marks share a picture, more that the reels do not carry the same ones.
        Assert.Equal(table.slotsCount, pictures.Count);
    }
}
