/*
 * Follows SurvivalCraftable.OnUseAction through its stages: the use behaviours on the item are
 * asked, the item is used if they agree, and they are then told the outcome. Veto is a behaviour
 * that logs what it is told, and Summon is an item that counts its uses and makes a tank with hit
 * points. Cooldown timers are static, so they are emptied before and after each test.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Creatures.Survival;

/// Using a survival item: every use behaviour may refuse it, and one that must rest refuses until its time is up.
public sealed class SurvivalCraftableTests : IDisposable
{
    private sealed class Veto : AbstractSurvivalCraftableUse
    {
        public bool refuse;
        /// <summary>
        /// Can be replaced, so that several behaviours write into one list and their order among
        /// each other shows.
        /// </summary>
        public List<string> log = [];

        public override bool CanBeUse(int id) => !refuse;

        public override void PrepareToUse(int id) => log.Add("prepare " + Place);

        public override void OnFailed(int id) => log.Add("failed " + Place);

        public override void OnSuccess(int id, GameObject? usedObject) => log.Add("success " + Place + " " + usedObject?.Name);

        /// <summary>
        /// The behaviour's position among the Vetos on its object, worked out at each call: the
        /// second one added logs as 1.
        /// </summary>
        private string Place => GameObject.GetComponents<Veto>().ToList().IndexOf(this).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private sealed class Summon : SurvivalCraftable
    {
        public int uses;

        public override void Use(int id)
        {
            uses++;
            // Kept in usedObject, from where the tank reaches the behaviours' OnSuccess and the
            // tests.
            usedObject = new GameObject("Tank");
            usedObject.AddComponent<Health>().maxHp = 100f;
            // Full hit points, so any other value read later must have been carried over from
            // storage.
            usedObject.GetComponent<Health>()!.hp = 100f;
        }
    }

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly GameObject item = new("Item");
    private readonly Summon craftable;
    private readonly Text toast;

    public SurvivalCraftableTests()
    {
        SurvivalCraftableCDUseBehavior.cooldownTimers.Clear();
        craftable = item.AddComponent<Summon>();
        craftable.craftableName = "tank";
        toast = global::Game.Tests.Live.TestToasts.Use();
    }

    public void Dispose()
    {
        SurvivalCraftableCDUseBehavior.cooldownTimers.Clear();
        host.Dispose();
    }

    [Fact]
    public void ARefusalIsToldBackwardsFromTheRefusingBehaviourAndNothingIsSummoned()
    {
        var first = item.AddComponent<Veto>();
        var second = item.AddComponent<Veto>();
        var third = item.AddComponent<Veto>();
        // The middle behaviour refuses, so it and the one before it are told of the failure. The
        // third is left out, and no "prepare" appears because nothing is prepared until all have
        // agreed.
        second.refuse = true;
        var log = new List<string>();
        first.log = second.log = third.log = log;

        craftable.OnUseAction(4);

        Assert.Equal(["failed 1", "failed 0"], log);
        Assert.Equal(0, craftable.uses);
    }

    [Fact]
    public void AnAgreedUseHandsWhatItSummonedToEveryBehaviour()
    {
        var log = new List<string>();
        item.AddComponent<Veto>().log = log;
        item.AddComponent<Veto>().log = log;

        craftable.OnUseAction(4);

        Assert.Equal(["prepare 0", "prepare 1", "success 0 Tank", "success 1 Tank"], log);
    }

    [Fact]
    public void AnItemThatMustRestRefusesWithTheSecondsLeftUntilItsTimeIsUp()
    {
        item.AddComponent<SurvivalCraftableCDUseBehavior>().cooldown = 30f;

        craftable.OnUseAction(4);
        // 40 frames of 0.25 seconds make 10 seconds, which leaves 20 of the 30 for the message.
        host.StepFrames(40, 0.25f);
        craftable.OnUseAction(4);

        Assert.Equal(1, craftable.uses);
        Assert.Equal("You must wait 20sec to use this tank", toast.Value);

        // Another 84 frames make 21 seconds, 31 in all, just past the rest of 30. The refused use
        // in between must not have started the rest again.
        host.StepFrames(84, 0.25f);
        craftable.OnUseAction(4);
        Assert.Equal(2, craftable.uses);
    }

    [Fact]
    public void AnotherItemDoesNotWaitForThisOnesRest()
    {
        item.AddComponent<SurvivalCraftableCDUseBehavior>().cooldown = 30f;

        craftable.OnUseAction(4);
        // The same component with another id is used at once: the rest is kept by item id, not by
        // component.
        craftable.OnUseAction(5);

        Assert.Equal(2, craftable.uses);
    }

    [Fact]
    public void HitPointsLeftByOneRemovedIntactGoToTheNextMadeFromTheSameItemOnce()
    {
        // Stored under the name and id 4. Id 5 therefore starts at 100, the first use of 4 takes
        // the 37.5, and the second is back at 100 because the stored value was used up.
        Platform.Storage.Prefs.SetFloat(CraftableDroper.HitPointsKey("tank", 4), 37.5f);

        craftable.OnUseAction(5);
        Assert.Equal(100f, craftable.usedObject!.GetComponent<Health>()!.hp);
        craftable.OnUseAction(4);
        Assert.Equal(37.5f, craftable.usedObject!.GetComponent<Health>()!.hp);
        craftable.OnUseAction(4);
        Assert.Equal(100f, craftable.usedObject!.GetComponent<Health>()!.hp);
    }
}
