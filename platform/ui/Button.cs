namespace Tavrel.Platform;

/// <summary>Clicks when the pointer goes down and up again inside it.</summary>
public sealed class Button(Action? onClick = null) : PointerTarget
{
    public Action? OnClick { get; set; } = onClick;

    /// <summary>Told true when the pointer goes down on it and false when it lets go, wherever that is.</summary>
    public Action<bool>? OnPressChanged { get; set; }

    public bool IsInteractable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public void Click()
    {
        if (IsInteractable && IsReachable)
            OnClick?.Invoke();
    }

    protected override void WhenDeactivated() => SetPressed(false);

    internal override void Press() => SetPressed(IsInteractable);

    internal override void Release(bool isClick)
    {
        isClick &= IsPressed;
        SetPressed(false);
        if (isClick)
            Click();
    }

    void SetPressed(bool isPressed)
    {
        if (IsPressed == isPressed)
            return;
        IsPressed = isPressed;
        OnPressChanged?.Invoke(isPressed);
    }
}
