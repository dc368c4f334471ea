public static class InputWrapper
{
    /// <param name="pointerId">There is only one pointer, number 0.</param>
    public static bool IsPointerOverUiObject(int pointerId) =>
        pointerId == 0 && Canvas.TargetAt(Canvas.FromScreen(Pointer.Position)) is not null;
}
