/// <summary>Finds where on the canvas a thing in the scene appears. Canvas positions are taken from its centre.</summary>
public sealed class PositionMapper : NonPersistentSingleton<PositionMapper>
{
    public Node canvasRect = null!;
    public Camera UICamera = null!;

    public Vector2 ViewportPointToCanvasPosition(float x, float y) => new Vector2(x - .5f, y - .5f) * canvasRect.Size;

    public Vector2 WorldToCanvasPosition(Camera camera, Vector3 worldPosition)
    {
        var point = camera.WorldToViewport(worldPosition);
        return ViewportPointToCanvasPosition(point.X, point.Y);
    }

    public Vector2 WorldUIToCanvasPositon(Vector3 worldPosition) => WorldToCanvasPosition(UICamera, worldPosition);

    public Vector3 ViewPortToWorldUIPosition(Vector3 viewportPosition) => UICamera.ViewportToWorld(viewportPosition);

    public Vector3 WorldUIToViewPortPosition(Vector3 worldPosition) => UICamera.WorldToViewport(worldPosition);
}
