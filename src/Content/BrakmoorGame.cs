namespace Content;

/// <summary>The one way into the game, for the launcher and for scripts alike.</summary>
public static class BrakmoorGame
{
    public static void Start(Host host)
    {
    }
}
