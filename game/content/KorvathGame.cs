namespace Korvath.Content;

public static class KorvathGame
{
    /// <summary>Starts the game in the current run. From here on it only needs frames.</summary>
    public static void Launch()
    {
        Contents.Register();
        Scenes.Add(new Node("First scene", new RequestATT()));
    }
}
