namespace Ragflip.Game;

// The coin balance as shown on screen: the value the game state last returned.
public static class Currency
{
    public static int coinAmount;
}
