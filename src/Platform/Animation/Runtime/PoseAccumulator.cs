namespace Platform.Animation;

// Weighted sums of the position, rotation and scale each part is given by the clips sampled into it this frame.
internal sealed class PoseAccumulator
{
    public Vector3[] Position = [];
    public Quaternion[] Rotation = [];
    public Vector3[] Scale = [];
    public float[] PositionWeight = [];
    public float[] RotationWeight = [];
    public float[] ScaleWeight = [];

    public void Resize(int count)
    {
        Position = new Vector3[count];
        Rotation = new Quaternion[count];
        Scale = new Vector3[count];
        PositionWeight = new float[count];
        RotationWeight = new float[count];
        ScaleWeight = new float[count];
    }

    public void Clear()
    {
        Array.Clear(Position);
        Array.Clear(Rotation);
        Array.Clear(Scale);
        Array.Clear(PositionWeight);
        Array.Clear(RotationWeight);
        Array.Clear(ScaleWeight);
    }
}
