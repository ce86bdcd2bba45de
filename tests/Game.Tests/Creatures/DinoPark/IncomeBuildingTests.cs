/*
 * Checks the pickup markers of the park's income buildings: the amount they show, what they pay,
 * and that a finished build job puts one in place. Income comes from a pool held by the income
 * manager, and a payout moves it into the bone currency manager. The constructor sets the clock,
 * clears saved amounts and hands over the marker template before any building is made, because a
 * building takes its marker while it is being set up.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Creatures.DinoPark;

/// The park's income buildings: a marker shows the rounded pool and pays it out on a step in, bones straight into the
/// bone counter when nothing waits for a flying pickup.
public sealed class IncomeBuildingTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly DinoHabitatIncomeManager income;
    private readonly BoneCurrencyManager bones;

    public IncomeBuildingTests()
    {
        // The clock is set before the managers exist, so whatever they read from it does not
        // depend on the day the tests run.
        WallClock.Set(HeadlessHost.ClockStart);
        Clear();
        var root = new GameObject("Managers");
        income = Child<DinoHabitatIncomeManager>(root);
        income.pickupMarkerTemplate = DinoParkContent.IncomeMarker();
        bones = Child<BoneCurrencyManager>(root);
        root.AddComponent<ManagersContainer>();
    }

    public void Dispose()
    {
        Clear();
        host.Dispose();
    }

    private static void Clear()
    {
        foreach (var key in Prefs.KeysStartingWith("dino.habitat.earnings.").ToList()) Prefs.DeleteKey(key);
        Prefs.DeleteKey("bone.currency.val");
    }

    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }

    private static BoneGeneratingBlueprint BoneHouse()
    {
        var place = new GameObject("Bone house").AddComponent<BlueprintStaticPlace>();
        var building = place.GameObject.AddComponent<BoneGeneratingBlueprint>();
        building.Init(place);
        return building;
    }

    /// <summary>
    /// Halves round to the even number, so 2.5 shows and pays 2, not 3. A pool of 0.4 rounds to 0
    /// and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, 0)]
    [InlineData(0.6f, 1, 1)]
    [InlineData(2.5f, 2, 2)]
    public void TheMarkerShowsTheRoundedPoolAndPaysIt(float pool, int shown, int paid)
    {
        // The pool is filled before the house is built, since the marker's text is read straight
        // after with no step between to refresh it.
        income.CurrentGeneratedBoneAmount = pool;
        var house = BoneHouse();
        var before = bones.GetCurrencyAmount();

        Assert.Equal("x" + shown, house.marker!.text!.Text);
        house.OnMarkerInteraction();

        Assert.Equal(before + paid, bones.GetCurrencyAmount());
        // A payout empties the whole pool, so from 2.5 the player gets 2 and the remaining 0.5 is
        // dropped. When nothing is paid the pool is kept, so 0.4 can go on growing. The 3 is the
        // number of decimals compared.
        Assert.Equal(paid > 0 ? 0 : pool, income.CurrentGeneratedBoneAmount, 3);
    }

    public static TheoryData<string> Jobs => ["register", "factory", "bones"];

    [Theory]
    [MemberData(nameof(Jobs))]
    public void ABuiltIncomeBuildingGetsItsPickupInPlaceOfTheSpotsMarker(string kind)
    {
        var place = new GameObject("Spot").AddComponent<BlueprintStaticPlace>();
        // Register and factory share one job type and differ by its isFactory flag; bones have a
        // job of their own. The marker is therefore looked for on a different component below.
        BlueprintJob job = kind == "bones" ? DataAsset.Create<BoneFactoryJob>() : DataAsset.Create<SoftFactoryJob>();
        if (job is SoftFactoryJob coins) coins.isFactory = kind == "factory";

        job.MakeAction(place);

        Assert.True(place.hideMarkerAfterBuild);
        var marker = kind == "bones" ? place.GetComponent<BoneGeneratingBlueprint>()?.marker : place.GetComponent<ScGeneratingBlueprint>()?.marker;
        Assert.NotNull(marker);
    }
}
