namespace Gameplay;

public partial class LovedOne
{
    /// The saved relationship; its fields are the record's keys, in this order.
    public class RelationshipInfo
    {
        public int relationshipStage;
        /// 0.2 of the stage's requirement when the stage begins.
        public float loveValue;
        public int favouriteGiftIndex;
        /// Local time of the pick-up, in the en-US form.
        public string relationshipStartDate = "";
        /// Minutes in each stage reached; entry i is stage i.
        public List<float> minutesInRelationshipPerStage = [];
    }
}
