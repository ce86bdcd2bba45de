/*
 * Builds the list of weekly events the manager picks from, with rewards, tiers and pictures drawn
 * in code. Fill hands the manager the result of Definitions, which gathers three events and then
 * gives them all the same start rewards and tiers. Dress adds each event's building, its dark copy
 * and three mascot moods. Pictures come from functions that return a colour for a point, with x
 * and y running from -1 to 1 and y pointing up. The three buildings are painted once and kept in
 * static fields.
 */
using Gameplay;
using Platform.Rendering;
using WeeklyEvents;
using static Scenes.WeeklyOfferViews;

namespace Scenes;

/// The events the server's running numbers cycle through, each with its start rewards, tiers and pictures.
public static class WeeklyEventContent
{
    /// <summary>
    /// Replaces the whole list. Its order matters, because the manager picks by position: with
    /// three entries, running numbers 1 and 4 both give the first.
    /// </summary>
    public static void Fill(WeeklyEventManager manager, RewardsManager rewards) => manager.weeklyEvents = Definitions(rewards);

    public static List<WeeklyEventDefinition> Definitions(RewardsManager rewards)
    {
        var builders = BuildersWeek(rewards);
        Dress(builders, House, new Color32(120, 180, 90, 255));
        var castle = Week("CastleWeek", "weekly.event.castle", "CASTLE WEEK", Castle, new Color32(150, 150, 170, 255), rewards);
        var garden = Week("GardenWeek", "weekly.event.garden", "GARDEN WEEK", Tree, new Color32(240, 170, 60, 255), rewards);
        foreach (var week in new[] { builders, castle, garden })
        {
            week.initialRewards = [Copy(rewards, "soft", 200), Copy(rewards, "hard", 5)];
            week.initialRewardSprites = [CurrencyIcons.Coin, CurrencyIcons.Gem];
            // The claimed flag's key contains the percentage, so two tiers of one event must not
            // share a value, and changing 25 to 30 makes a tier already claimed in the running
            // event claimable again.
            week.tierRewards =
            [
                new TierRewards { percentageRequired = 25, rewards = [Copy(rewards, "soft", 500)] },
                new TierRewards { percentageRequired = 50, rewards = [Copy(rewards, "soft", 1000), Copy(rewards, "hard", 10)] },
                new TierRewards { percentageRequired = 100, rewards = [Copy(rewards, "chestepic", 1), Copy(rewards, "hard", 50)] },
            ];
        }
        return [builders, castle, garden];
    }

    private static WeeklyEventDefinition Week(string name, string key, string title, Sprite building, Color32 skin, RewardsManager rewards)
    {
        var week = DataAsset.Create<WeeklyEventDefinition>();
        // The name is part of the store key: "CastleWeek" is sold as "event.pack.CastleWeek", so
        // renaming it changes the product asked for.
        week.Name = name;
        week.eventNameTranslationKey = key;
        week.eventNameDefault = title;
        week.offerPackContent = [Copy(rewards, "hard", 40), Copy(rewards, "soft", 1500), Copy(rewards, "chestepic", 1)];
        // Same order as the pack's content above: gem for "hard", coin for "soft", chest for
        // "chestepic".
        week.offerPackRewardSprites = [CurrencyIcons.Gem, CurrencyIcons.Coin, RewardIcons.Chest];
        // Must be set before Dress, which writes the mascots into this object; assigned afterwards
        // it would throw them away.
        week.windowDefinition = new WindowDefinition { offerPackIcon = RewardIcons.Chest, fadedDecoration = RewardIcons.Star, contrastingDecoration = CurrencyIcons.Gem };
        Dress(week, building, skin);
        return week;
    }

    private static void Dress(WeeklyEventDefinition week, Sprite building, Color32 skin)
    {
        week.mainBuildingSprite = building;
        week.mainBuildingBackgroundSprite = Shadow(building);
        week.windowDefinition.mascotHappy = Mascot(skin, 1);
        week.windowDefinition.mascotNeutral = Mascot(skin, 0);
        week.windowDefinition.mascotSad = Mascot(skin, -1);
    }

    // A block with a builder's helmet; its mouth curves up, lies flat or turns down.
    private static Sprite Mascot(Color32 skin, int mood) => CurrencyIcons.Paint((x, y) =>
    {
        // Helmet: half as wide as 0.7 at its brim (y = 0.45), narrowing to 0.15 at y = 1. It is
        // tested first because the next line clears everything above 0.45.
        if (y > 0.45f && MathF.Abs(x) < 0.7f - (y - 0.45f)) return new Color32(250, 200, 40, 255);
        if (MathF.Abs(x) > 0.6f || y < -0.8f || y > 0.45f) return new Color32(0, 0, 0, 0);
        // Taking the absolute value of x mirrors one square into two eyes, centred at x = -0.25
        // and 0.25.
        var eye = MathF.Abs(MathF.Abs(x) - 0.25f) < 0.08f && MathF.Abs(y - 0.15f) < 0.08f;
        // The mouth is a band round y = -0.35 + mood * (0.6x² - 0.05). With mood 1 its middle lies
        // at -0.4 and its corners at about -0.33, a smile; mood -1 mirrors that, and 0 leaves it
        // flat.
        var mouth = MathF.Abs(y + 0.35f - mood * (0.6f * x * x - 0.05f)) < 0.05f && MathF.Abs(x) < 0.35f;
        return eye || mouth ? new Color32(40, 30, 20, 255) : skin;
    });

    /// <summary>
    /// Filled on first use and shared from then on; mascots and shadows are painted anew on each
    /// call.
    /// </summary>
    private static Sprite? house, castle, tree;

    private static Sprite House => house ??= CurrencyIcons.Paint((x, y) =>
    {
        // Roof: half-width 0.8 at the eaves, shrinking to 0.1 at y = 0.8.
        if (y > 0.1f && y < 0.8f && MathF.Abs(x) < 0.8f - (y - 0.1f)) return new Color32(190, 60, 50, 255);
        if (y <= 0.1f && y > -0.85f && MathF.Abs(x) < 0.6f)
        {
            var door = MathF.Abs(x) < 0.15f && y < -0.35f;
            var window = MathF.Abs(MathF.Abs(x) - 0.35f) < 0.12f && MathF.Abs(y + 0.25f) < 0.12f;
            return door ? new Color32(110, 70, 40, 255) : window ? new Color32(150, 210, 240, 255) : new Color32(230, 200, 150, 255);
        }
        return new Color32(0, 0, 0, 0);
    });

    private static Sprite Castle => castle ??= CurrencyIcons.Paint((x, y) =>
    {
        var wall = MathF.Abs(x) < 0.7f && y > -0.85f && y < 0.45f;
        // Cuts the top of the wall into steps 0.2 wide, counted from x = -0.7, and fills the even
        // ones. Steps 0 to 6 give four merlons with three gaps.
        var merlon = MathF.Abs(x) < 0.7f && y >= 0.45f && y < 0.65f && (int)MathF.Floor((x + 0.7f) / 0.2f) % 2 == 0;
        var tower = MathF.Abs(x) < 0.2f && y >= 0.45f && y < 0.85f;
        var gate = MathF.Abs(x) < 0.18f && y < -0.3f && y > -0.85f;
        // The gate lies inside the wall's area, so it has to be decided first.
        if (gate) return new Color32(70, 50, 40, 255);
        return wall || merlon || tower ? new Color32(160, 160, 175, 255) : new Color32(0, 0, 0, 0);
    });

    private static Sprite Tree => tree ??= CurrencyIcons.Paint((x, y) =>
    {
        // Crown: a circle of radius 0.6 (0.36 is its square) round (0, 0.25). It wins over the
        // trunk where they overlap, as the trunk wins over the strip at the bottom.
        if (x * x + (y - 0.25f) * (y - 0.25f) < 0.36f) return new Color32(70, 160, 70, 255);
        if (MathF.Abs(x) < 0.12f && y < -0.2f && y > -0.85f) return new Color32(120, 80, 40, 255);
        if (y < -0.75f && y > -0.9f && MathF.Abs(x) < 0.7f) return new Color32(200, 120, 170, 255);
        return new Color32(0, 0, 0, 0);
    });

    // The same building dark, standing where the filled picture grows.
    private static Sprite Shadow(Sprite building) => CurrencyIcons.Paint((x, y) =>
    {
        var texture = building.Texture;
        var size = texture.Width;
        // Turns -1..1 into pixel positions: x = 0 in a picture 64 wide reads column 32. The width
        // serves both axes, so the building must be square.
        var pixel = texture.GetPixel((int)((x + 1f) / 2f * size), (int)((y + 1f) / 2f * size));
        return pixel.A == 0 ? new Color32(0, 0, 0, 0) : new Color32(30, 30, 40, 200);
    });
}
