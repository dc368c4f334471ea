/// <summary>A speech bubble that can be moved up and down the screen.</summary>
public sealed class Dialog : Component
{
    public const string ShowTrigger = "active";

    public Node dialog = null!;
    public Animator animator = null!;
    public Label dialogContent = null!;

    /// <summary>What its owner last placed it by.</summary>
    public string PositionID { get; private set; } = "";

    public void SetCurrentPositionID(string id) => PositionID = id;

    public void SetText(string text) => dialogContent.Text = text;

    public void SetPosition(Vector2 anchorPosition) => Node.Offset = Node.Offset with { Y = anchorPosition.Y };

    /// <summary>Showing a bubble that is already up plays its entrance again, so that a new text is noticed.</summary>
    public void SetActive(bool isActive)
    {
        if (isActive && dialog.Active)
            animator.SetTrigger(ShowTrigger);
        dialog.Active = isActive;
    }
}
