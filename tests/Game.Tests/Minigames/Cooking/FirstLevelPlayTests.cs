using Common.Managers;
using Cooking;
using Game.Tests.Game;
using Gameplay;
using Platform.Animation;
using Scenes;
using States;

namespace Game.Tests.Minigames.Cooking;

/// Level 1 of the restaurant played in the whole game by the scripted cook, from the modes menu's entry to the
/// screen after the level: every customer served, the level's lessons followed, and the run booked.
public sealed class FirstLevelPlayTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void EveryCustomerServedEndsOnTheAfterStageScreenWithThreeStarsTheEarningsBookedAndLevelTwoOpen()
    {
        var (kitchen, moneyBefore) = StartLevelOne();
        var cook = new KitchenAutoCook();
        Wave? played = null;
        var mashed = false;
        var guests = new HashSet<Customer>();
        var outsideTheKitchen = new List<string>();
        PlayToTheEnd(cook, kitchen, () =>
        {
            played = kitchen.wave ?? played;
            mashed |= boot.Current is TappingGameState;
            foreach (var guest in GameObject.FindObjectsByType<Customer>())
                if (guests.Add(guest) && guest.GameObject.Scene != kitchen.GameObject.Scene) outsideTheKitchen.Add(guest.GameObject.Scene?.Name ?? "none");
        });

        Assert.NotNull(played);
        Assert.NotEmpty(played.customers);
        Assert.Equal((played.customers.Count, 0), (played.positiveServedCustomers, played.negativeServedCustomers));
        Assert.True(cook.LessonTaps > 0, "No kitchen lesson was followed.");
        Assert.True(mashed, "The special customer's game never came.");
        Assert.NotEmpty(guests);
        Assert.Empty(outsideTheKitchen);
        var screen = ((CookingAfterStageState)boot.Current!).connector!;
        Assert.Equal(3, screen.stars.Count(s => s.ActiveSelf));
        Assert.True(played.moneyCollected > 0);
        Assert.Equal(played.moneyCollected.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.earnings!.Value);
        var data = kitchen.workData!;
        var bonus = played.moneyCollected >= played.bonusGoal.moneyRequired ? played.bonusGoal.bonusMoney : 0;
        Assert.Equal(moneyBefore + played.moneyCollected + bonus, data.money);
        Assert.Equal((1, 3), (data.wave, data.GetLevelStars(1)));
        Assert.True(data.IsLevelUnlocked(2), "Level 2 stayed closed.");
    }

    /// Seated guests sit with their legs forward, eat with a hand going to the mouth, and cheer with both arms up
    /// before they walk out; on foot their legs hang down.
    [Fact]
    public void GuestsSitAtTheTableEatWhatIsServedAndCheerBeforeLeaving()
    {
        var (kitchen, _) = StartLevelOne();
        // For each state, the most forward a leg and the highest a right arm pointed while it played.
        var legForward = new Dictionary<string, float>();
        var armUp = new Dictionary<string, float>();
        var sittingAtASeat = false;
        PlayToTheEnd(new KitchenAutoCook(), kitchen, () =>
        {
            foreach (var guest in GameObject.FindObjectsByType<Customer>())
            {
                if (guest.animator is not { } animator || animator.IsInTransition(0)) continue;
                var state = new[] { "idle", MobAnimator.Walking, CustomerAnimator.Sitting, CustomerAnimator.Eating, CustomerAnimator.Happy }
                    .FirstOrDefault(n => animator.GetCurrentAnimatorStateInfo(0).IsName(n));
                if (state == null) continue;
                Raise(legForward, state, Hanging(animator, "mainBody/rightLeg").Z);
                Raise(armUp, state, Hanging(animator, "mainBody/rightArm").Y);
                sittingAtASeat |= state == CustomerAnimator.Sitting && guest.customerPlace?.place is { } seat
                    && Vector3.Distance(seat.Position with { Y = 0 }, guest.Transform.Position with { Y = 0 }) < 0.1f;
            }
        });

        Assert.True(sittingAtASeat, "No guest was seen sitting on a stool.");
        Assert.True(legForward.GetValueOrDefault(CustomerAnimator.Sitting) > 0.95f, "Seated guests' legs did not go forward.");
        Assert.True(legForward.GetValueOrDefault(CustomerAnimator.Eating) > 0.95f, "Eating guests did not sit.");
        Assert.True(armUp.GetValueOrDefault(CustomerAnimator.Eating, -1) > 0.5f, "No hand went up to eat.");
        Assert.True(armUp.GetValueOrDefault(CustomerAnimator.Happy, -1) > 0.9f, "No guest cheered.");
        Assert.True(legForward.GetValueOrDefault(MobAnimator.Walking) < 0.6f, "Guests walked with their legs forward.");
    }

    private (WorkController Kitchen, int MoneyBefore) StartLevelOne()
    {
        var kitchen = LevelOne.Start(boot);
        return (kitchen, kitchen.workData!.money);
    }

    private void PlayToTheEnd(KitchenAutoCook cook, WorkController kitchen, Action eachFrame) => LevelOne.PlayToTheEnd(boot, cook, kitchen, eachFrame);

    // Where a limb that hangs straight down at rest points now, in the model's space.
    private static Vector3 Hanging(Animator animator, string limb) =>
        Vector3.Transform(-Vector3.UnitY, animator.Transform.Find(limb)!.LocalRotation);

    private static void Raise(Dictionary<string, float> highest, string state, float value) =>
        highest[state] = MathF.Max(value, highest.GetValueOrDefault(state, float.MinValue));
}
