namespace DragMinigame;

public partial class DragPlayerConfig
{
    /// Rev zones that rate a launch or a shift: perfect inside, good within the acceptable band, bad outside.
    [Serializable]
    public class ZoneValues
    {
        public float minPerfectValue;
        public float maxPerfectValue;
        public float minAcceptableValue;
        public float maxAcceptableValue;
        public float maxPenalty;

        public ZoneValues Copy() => (ZoneValues)MemberwiseClone();

        /// The penalty grows from 0 at the perfect zone to maxPenalty at the low edge and 1.5 × maxPenalty at the high edge.
        public float GetPenaltyAndRating(float value, out DragPlayerController.ShiftRating rating)
        {
            // Upgrades raise each bound on its own, so rate against the bounds in order.
            Span<float> b = [minAcceptableValue, minPerfectValue, maxPerfectValue, maxAcceptableValue];
            b.Sort();
            float minAcceptable = b[0], minPerfect = b[1], maxPerfect = b[2], maxAcceptable = b[3];

            if (value > minPerfect && value < maxPerfect)
            {
                rating = DragPlayerController.ShiftRating.PERFECT;
                return 0;
            }
            if (value >= minAcceptable && value <= minPerfect)
            {
                rating = DragPlayerController.ShiftRating.GOOD;
                return Share(minPerfect - value, minPerfect - minAcceptable) * maxPenalty;
            }
            if (value >= maxPerfect && value <= maxAcceptable)
            {
                rating = DragPlayerController.ShiftRating.GOOD;
                return maxPenalty * 1.5f * Share(value - maxPerfect, maxAcceptable - maxPerfect);
            }
            rating = DragPlayerController.ShiftRating.BAD;
            return value > maxAcceptable ? 1.5f * maxPenalty : maxPenalty;
        }

        // A band of no width holds only its edge, which is the perfect side of it.
        private static float Share(float distance, float width) => width > 0 ? distance / width : 0;
    }
}
