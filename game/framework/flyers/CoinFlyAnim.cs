namespace Korvath;

/// <summary>A fountain of coins that carry nothing: they jump up, and then drift to a target and fade.</summary>
public sealed class CoinFlyAnim : Component
{
    // When each step of a coin's flight begins, in seconds.
    const float Appear = .1f, Drift = .125f, Vanish = 1.625f, End = 1.725f;

    public Node target = null!;
    public Template coinTemplate = null!;
    public int totalCoin;

    /// <summary>Runs when the first coin is done.</summary>
    public Action? onAnimComplete;

    readonly List<Node> coins = [];
    Animator? _mySequence;
    bool _isDone;

    public void CreatCoins()
    {
        _isDone = false;
        for (int i = 0; i < totalCoin; i++)
            coins.Add(coinTemplate.Instantiate(Node, active: false));
    }

    public void PlayEffectCoin()
    {
        foreach (var coin in coins)
        {
            coin.Get<Animator>()?.Remove();
            _mySequence = coin.Add(new Animator(Flight(coin).At(1, OnDoneAnimation)));
            coin.Active = true;
        }
    }

    /// <summary>Stops the last coin where it is.</summary>
    public void KillSequence() => _mySequence?.Remove();

    public void OnDoneAnimation()
    {
        if (_isDone)
            return;
        _isDone = true;
        onAnimComplete?.Invoke();
    }

    Clip Flight(Node coin)
    {
        Vector3 start = coin.LocalPosition, end = Node.ToLocal(target.Position);
        var peak = new Vector3(Dice.Roll(-200, 200), Dice.Roll(120, 450), 0);
        float angle = Dice.Roll(-360, 360), arrival = Drift + Dice.Between(1.4f, 1.5f), opacity = coin.Opacity;
        return new Clip("Flight", End, progress =>
        {
            float time = Ease.QuintIn(progress) * End, drifted = Ease.Span(time, Drift, Vanish);
            var jumped = Vector3.Lerp(start, peak, Ease.Span(time, 0, Appear));
            coin.LocalPosition = Vector3.Lerp(jumped, end, Ease.Span(time, Drift, arrival));
            coin.LocalRotation = Turn.Degrees(z: angle * (Ease.Span(time, 0, .03f) - Ease.Span(time, Drift, Drift + 1)));
            coin.LocalScale = new Vector3(float.Lerp(1, .4f, drifted));
            coin.Opacity = float.Lerp(opacity, 1, Ease.Span(time, Appear, Drift)) * float.Lerp(1, .8f, drifted)
                * Ease.Span(time, End, Vanish);
        });
    }
}
