namespace Platform.Input;

/// <summary>A named axis from two sets of keys, eased towards its raw value like a held stick.</summary>
internal sealed class InputAxis(KeyCode[] positive, KeyCode[] negative, float sensitivity = 3f, float gravity = 3f)
{
    public float Value { get; private set; }

    public float Raw { get; private set; }

    public void Update(Func<KeyCode, bool> held, float deltaTime)
    {
        Raw = (positive.Any(held) ? 1f : 0f) - (negative.Any(held) ? 1f : 0f);
        if (Raw == 0f)
            Value = Mathf.MoveTowards(Value, 0f, gravity * deltaTime);
        else if (MathF.Sign(Raw) != MathF.Sign(Value) && Value != 0f)
            // Reversing snaps through zero so a change of direction is immediate.
            Value = 0f;
        else
            Value = Mathf.MoveTowards(Value, Raw, sensitivity * deltaTime);
    }

    public void Reset() => Value = Raw = 0f;
}
