using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Menus;

/// <summary>
/// The cover over an entry of the simple selection screen: until enough of the gym's five stars are earned it
/// hides the entry's stars, shows the lock with the stars earned over the stars needed, and moves the entry's
/// button out of reach.
/// </summary>
public class LockedLevel : Component
{
    const int StarKeys = 5;

    // How far the entry's button drops out of reach while the entry is locked.
    const float ButtonDrop = 500f;

    public GameObject stars = null!;
    public GameObject lockScreen = null!;
    public Transform button = null!;
    public UiText reqs = null!;
    public int starsToUnlock;
    public string gym = "GymBest";

    int count;

    protected override void Start()
    {
        count = Enumerable.Range(1, StarKeys).Count(k => Prefs.GetInt(gym + k, 0) == 1);
        if (count >= starsToUnlock) return;
        stars.SetActive(false);
        lockScreen.SetActive(true);
        button.LocalPosition -= new Vector3(0, ButtonDrop, 0);
        reqs.Text = count + "/" + starsToUnlock;
    }
}
