namespace Korvath;

public sealed partial class Level
{
    public sealed record CamData(Animator animator, Viewpoint vCam);

    public const int OFF_PRIORITY = 0, ON_PRIORITY = 10;
    public const float MIDDLE_POINT = .5f;

    /// <summary>The canvas takes a frame or two to follow the window.</summary>
    const float ResizeSeconds = .2f;

    public Camera mCamera = null!;
    public CameraDirector brainCam = null!;
    public Node highlightCam = null!;
    public CamData[] listCamera = [];

    int camID;
    Viewpoint? _activeVC;
    float blendingTicker;
    Vector2 screenSize;

    public void SwitchCamera()
    {
        if (blendingTicker > 0)
            return;
        camID = (camID + 1) % listCamera.Length;
        SetActiveCamera(listCamera[camID].vCam);
    }

    /// <summary>Where on the canvas a point of the field is seen, from the canvas's centre.</summary>
    public Vector2 GetUIPosition(Vector3 worldPos) => PositionMapper.Instance.WorldToCanvasPosition(mCamera, worldPos);

    /// <summary>The same place, as the position of a node that lies on the canvas.</summary>
    public Vector3 GetUICamPosition(Vector3 position) =>
        PositionMapper.Instance.ViewPortToWorldUIPosition(mCamera.WorldToViewport(position));

    void InitCameras()
    {
        foreach (var (animator, _) in listCamera)
        {
            animator.Speed = 0;
            animator.Play("Drag", MIDDLE_POINT);
        }
    }

    void SetActiveCamera(Viewpoint vCam)
    {
        var active = _activeVC ?? brainCam.Live;
        if (vCam == active)
            return;
        active?.Priority = OFF_PRIORITY;
        vCam.Priority = ON_PRIORITY;
        _activeVC = vCam;
        blendingTicker = brainCam.BlendTime;
    }

    /// <summary>Bars and hands are pinned to the canvas, so they must follow whenever the field's picture shifts.</summary>
    void UpdateCameraBlend(float dt)
    {
        if (screenSize != Screen.Current.Size)
            (screenSize, blendingTicker) = (Screen.Current.Size, Math.Max(blendingTicker, ResizeSeconds));
        if (blendingTicker <= 0)
            return;
        blendingTicker -= dt;
        foreach (var slot in boardItems)
            slot.UpdateLevelBarPos();
        foreach (var enemy in enemies)
            enemy.UpdateHPPos();
        _ = ReanchorTutorial();
    }
}
