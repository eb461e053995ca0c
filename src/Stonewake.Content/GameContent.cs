namespace Stonewake.Content;

/// <summary>Tells the engine how to make everything that the game loads by path.</summary>
public static class GameContent
{
    /// <summary>Only registers: nothing is read or built until it is first asked for.</summary>
    public static void Install()
    {
    }
}
