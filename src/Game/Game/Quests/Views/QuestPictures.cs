/*
 * Paints quest badges from formulas instead of loading images. ByType goes through the quest
 * types, picks a sign with SignOf and a hue with Colour, and has Paint ask for the colour of each
 * point. Paint leaves points outside the disc clear and uses InSign to tell ink from badge colour.
 * Shapes are tested in coordinates measured from the badge's centre.
 */
using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// A picture for every kind of quest: a round badge whose sign says what the quest is about (a block, a step, a
/// heart, a fish, a speech bubble…) in a colour of the kind's own.
public static class QuestPictures
{
    /// <summary>
    /// A new sign needs its own case in InSign, or it is drawn as a star: Star is the fallback
    /// there.
    /// </summary>
    private enum Sign { Block, Arrow, Heart, Height, Fish, Bubble, Sword, Star, Hammer }

    /// Indexed by the quest type's value, as the quest list looks pictures up.
    public static Sprite?[] ByType()
    {
        // The array is as long as the number of types. A type whose value is not below that count
        // gets no picture, and slots that no type fills stay null.
        var pictures = new Sprite?[Enum.GetValues<QuestType>().Length];
        foreach (var type in Enum.GetValues<QuestType>())
        {
            var index = (int)type;
            if (index < pictures.Length) pictures[index] = Paint(SignOf(type), Colour(index));
        }
        return pictures;
    }

    /// <summary>
    /// Types not named here, new ones included, get the fish.
    /// </summary>
    private static Sign SignOf(QuestType type) => type switch
    {
        QuestType.CollectResourcesAny or QuestType.PlaceBlocksAny or QuestType.CollectResourcesX or QuestType.PlaceBlocksX
            or QuestType.UnlockBlocks or QuestType.DestroyX => Sign.Block,
        QuestType.MountDistance or QuestType.FlyDistance or QuestType.WalkDistance or QuestType.VehicleDistance
            or QuestType.SwimDistance => Sign.Arrow,
        QuestType.Tame or QuestType.PetXTimes or QuestType.TameOfX or QuestType.DateXTimes or QuestType.DateXPeople => Sign.Heart,
        QuestType.FallX or QuestType.ReachHeight or QuestType.JumpXTimes => Sign.Height,
        QuestType.KillX => Sign.Sword,
        QuestType.ChatXTimes or QuestType.ChatXPeople or QuestType.TalkXTimes or QuestType.TalkXPeople or QuestType.PlayInstrumentXTimes
            or QuestType.DanceXTimes or QuestType.GetXNpcReactions => Sign.Bubble,
        QuestType.CraftAny or QuestType.CraftOfX => Sign.Hammer,
        QuestType.FindTreasureXTimes or QuestType.XCollectionPoints or QuestType.BuyXClothes or QuestType.GetXLevel
            or QuestType.GetXWardrobeValue or QuestType.WinCatWalkFlawlessy => Sign.Star,
        _ => Sign.Fish,
    };

    // Neighbouring types get far-apart hues.
    private static Color32 Colour(int index)
    {
        // Stepping the hue by 0.618 and keeping the fraction spreads the colours: index 0 gives 0,
        // index 1 gives 0.618 and index 2 gives 0.236.
        var colour = Color.HSVToRGB(index * 0.618034f % 1f, 0.55f, 0.9f);
        // The casts cut off fractions, so the brightest channel, 0.9, becomes 229.
        return new Color32((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), 255);
    }

    private static readonly Color32 Ink = new(40, 40, 50, 255);
    private static readonly Color32 Clear = new(0, 0, 0, 0);

    private static Sprite Paint(Sign sign, Color32 badge) => CurrencyIcons.Paint((x, y) =>
    {
        // The disc's radius is about 0.95. This test comes first, so a sign reaching past the edge
        // is cut off there.
        if (x * x + y * y > 0.9f) return Clear;
        return InSign(sign, x, y) ? Ink : badge;
    });

    private static bool InSign(Sign sign, float x, float y)
    {
        var ax = MathF.Abs(x);
        // Each case joins simple regions. The block is a square frame with a diagonal: (0.35, 0)
        // is ink through the frame, (0.2, 0.2) through the diagonal, and (0.2, 0) stays badge. The
        // arrow's head is 0.35 high to either side at x = 0.2 and closes to a point at 0.55.
        return sign switch
        {
            Sign.Block => ax < 0.4f && MathF.Abs(y) < 0.4f && (ax > 0.3f || MathF.Abs(y) > 0.3f || MathF.Abs(x - y) < 0.06f),
            Sign.Arrow => (MathF.Abs(y) < 0.1f && x > -0.5f && x < 0.2f) || (x >= 0.2f && x < 0.55f && MathF.Abs(y) < 0.55f - x),
            Sign.Heart => Heart(x, y + 0.1f),
            Sign.Height => (ax < 0.1f && MathF.Abs(y) < 0.5f) || (y > 0.2f && y < 0.6f && ax < 0.6f - y),
            Sign.Fish => (x * x / 0.2f + y * y / 0.06f < 1f && x > -0.35f) || (x <= -0.3f && x > -0.6f && MathF.Abs(y) < (-0.3f - x) * 1.2f),
            Sign.Bubble => (x * x / 0.3f + (y - 0.1f) * (y - 0.1f) / 0.12f < 1f) || (x > -0.35f && x < -0.1f && y < -0.15f && y > -0.5f && x < y * 0.6f + 0.05f),
            Sign.Sword => (MathF.Abs(x + y) < 0.1f && ax < 0.5f) || (MathF.Abs(x - y + 0.5f) < 0.08f && x < -0.15f && x > -0.45f),
            Sign.Hammer => (MathF.Abs(x) < 0.08f && y < 0.2f && y > -0.55f) || (y >= 0.2f && y < 0.45f && ax < 0.4f),
            _ => Star(x, y),
        };
    }

    private static bool Heart(float x, float y)
    {
        // The last term takes the sign of y, which widens the top into lobes and narrows the
        // bottom to a tip. At (0.3, 0.3) a is about 0 and the result negative, so inside; at (0.3,
        // -0.3) it is positive, so outside.
        var a = x * x + y * y - 0.18f;
        return a * a * a - x * x * y * y * y < 0f;
    }

    private static bool Star(float x, float y)
    {
        var angle = MathF.Atan2(y, x);
        // The reach swings between 0.1 and 0.6 five times a turn. Taking off a quarter turn puts a
        // point straight up, with the first notch 36 degrees beside it.
        var reach = 0.35f + 0.25f * MathF.Cos(5f * (angle - MathF.PI / 2f));
        return x * x + y * y < reach * reach;
    }
}
