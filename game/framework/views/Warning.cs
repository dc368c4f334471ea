/// <summary>The toast: a short notice that goes away by itself. Most warn; good news comes under a mark of its own.</summary>
public sealed class Warning : NonPersistentSingleton<Warning>
{
    public const string ShowTrigger = "active";

    public Animator? animator;
    public Label? content;
    public Node? warningMark, goodNewsMark;

    public void Trigger(string text) => Show(text, isGoodNews: false);

    /// <summary>Tells that something has been put right, without the warning's alarm.</summary>
    public void TriggerGoodNews(string text) => Show(text, isGoodNews: true);

    void Show(string text, bool isGoodNews)
    {
        content?.Text = text;
        warningMark?.Active = !isGoodNews;
        goodNewsMark?.Active = isGoodNews;
        animator?.SetTrigger(ShowTrigger);
    }
}
