using Common.Managers.States;

namespace States;

public partial class CurePatientState
{
    /// How hard a cure is, how fast the heart fills and drains, where it starts, and what a win and a loss do.
    public class CurePatientStartParameter : StartParameter
    {
        public int difficultyLevel = 1;
        public float addingSpeed;
        public float losingSpeed;
        public float startValue;
        public Action? onWin;
        public Action? onFail;
    }
}
