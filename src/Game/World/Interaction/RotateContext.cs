using Common.Facts;
namespace Tessaly;

/// Something aimed at can be rotated; the rotate button runs onRotate.
public abstract class RotateContext : FactContext
{
    public Action onRotate;

    protected RotateContext(Action onRotate) => this.onRotate = onRotate;

    public abstract Vector3 GetPosition();

    public abstract GameObject? GetObject();

    public abstract bool CanRotate();
}
