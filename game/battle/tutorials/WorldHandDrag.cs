namespace Korvath;

/// <summary>A dragging hand that stands in the field, among the things that it points at.</summary>
public sealed class WorldHandDrag : HandDrag
{
    public Image handIcon = null!;

    protected override void UpdateIconColor(Color color) => handIcon.Color = color;

    protected override void UpdateDisplayPosition(Vector3 newPos)
    {
        Node.Position = newPos;
        LookAtCamera();
    }

    protected override void InitStartColor() => startColor = destColor = handIcon.Color;

    protected override void LookAtCamera()
    {
        if (mCam is not null)
            Node.Rotation = mCam.Node.Rotation;
    }
}
