namespace Platform.Rendering;

/// <summary>Draws boxes unseen against the depth drawn so far and tells which of them had any part in front of it.</summary>
internal interface IOcclusionBoxes
{
    /// <summary>Draws a box without colour or depth and returns its number for <see cref="Passed"/>.</summary>
    int Draw(Bounds box);

    /// <summary>Whether any of the box lay in front of the depth drawn before it; the first answer waits for the drawing.</summary>
    bool Passed(int box);
}
