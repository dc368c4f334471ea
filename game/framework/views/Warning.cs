/// <summary>The toast: a short notice that goes away by itself.</summary>
public sealed class Warning : NonPersistentSingleton<Warning>
{
    public const string ShowTrigger = "active";

    public Animator? animator;
    public Label? content;

    public void Trigger(string text)
    {
        content?.Text = text;
        animator?.SetTrigger(ShowTrigger);
    }
}
