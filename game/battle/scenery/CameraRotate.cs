/*
 * Aims the camera at the pivot each frame, turns drags into a swing that brakes by itself, and
 * eases the field of view towards zoom or normal.
 */
namespace Korvath;

/// <summary>The model viewer's camera: a drag swings it round the model, and the right button zooms in and out.</summary>
public sealed class CameraRotate : Component
{
    const float SwingPerPixel = .1f, Braking = 10;

    public Camera cam = null!;
    public int zoom = 22, normal = 40;
    public float smooth = 5;
    public Vector3 pivot = Vector3.UnitY;
    public bool clickingButton;
    Vector2 rotationVelocity;
    bool isZoomed;

    protected override void EveryFrame(float dt)
    {
        var eye = cam.Node;
        eye.Rotation = Turn.Towards(pivot - eye.Position);

        float swing = Pointer.Movement.X * SwingPerPixel;
        // Pow gives NaN for a negative base with this exponent, so the sign is taken off and put
        // back. Ten pixels add 1, forty add 8.
        if ((Pointer.IsHeld || Pointer.IsSecondaryHeld) && !clickingButton)
            rotationVelocity.X += MathF.CopySign(MathF.Pow(Math.Abs(swing), 1.5f), swing);
        // The cap keeps a frame longer than a tenth of a second from reversing the swing.
        rotationVelocity *= 1 - Math.Min(1, dt * Braking);

        var orbit = Turn.Degrees(y: rotationVelocity.X);
        // The turn is about the vertical axis through the origin, so the distance to the pivot
        // holds only while the pivot lies on that axis.
        eye.Position = Vector3.Transform(eye.Position, orbit);
        eye.Rotation = orbit * eye.Rotation;

        isZoomed ^= Pointer.SecondaryWentDown;
        cam.FieldOfView = float.Lerp(cam.FieldOfView, isZoomed ? zoom : normal, Math.Min(1, dt * smooth));
    }
}
