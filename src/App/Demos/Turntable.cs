namespace App.Demos;

/// <summary>Turns its object steadily about the vertical axis and a little about a tilted one.</summary>
public sealed class Turntable : Behaviour
{
    public float DegreesPerSecond = 40f;

    protected override void Update()
    {
        Transform.Rotate(new Vector3(0, DegreesPerSecond * Time.DeltaTime, 0), Space.World);
        Transform.Rotate(new Vector3(DegreesPerSecond * 0.35f * Time.DeltaTime, 0, 0), Space.Self);
    }
}
