using Ragflip.Platform;

namespace Ragflip.Game.Progress;

// A count kept in the key-value store: one more each time, stopping at the largest integer instead of
// wrapping round to a negative count.
public static class SavedCounter
{
    public static void Increment(string key, int defaultValue)
    {
        int value = Prefs.GetInt(key, defaultValue);
        if (value == int.MaxValue)
        {
            Debug.Log("SavedCounter: " + key + " is at its largest value and stays there");
            return;
        }
        Prefs.SetInt(key, value + 1);
    }
}
