namespace InteractiveAnimations;

public partial class StaticAnimatedUnitSelection
{
    /// Which of the developer's lists the drop-down offers.
    public enum AnimationsShowMode
    {
        Single = 0,
        PredefinedList = 1,
    }
}
