/*
 * Completes the level once a collider tagged as legs has been counted twice inside the trigger.
 * Start stores the scene name used as the saved counter's key and requests the ads ahead of need;
 * OnTriggerStay counts and, on completion, calls IncreaseLevel for the effect, the overall count
 * and the interstitial.
 */
using Ragflip.Game.Content;
using Ragflip.Game.Progress;
using Ragflip.Game.Services;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Players;

/// <summary>A landing-zone trigger: two landings of the legs a little apart complete the level, which an interstitial follows.</summary>
public class FootChecker : Component
{
    public float SavedTime;
    public float DelayTime = 2f;
    public int counter;
    public bool completed;
    public GameObject? Win;
    public string levelname = "";

    protected override void Start()
    {
        levelname = Engine.Scenes.ActiveSceneName;
        completed = false;
        counter = 0;
        Adcontrol.instance?.RequestBanner();
        Adcontrol.instance?.RequestInterstitial();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Tag != Tags.Legs) return;
        float now = Time.TimeSinceStart;
        // Contact is reported for as long as it lasts, so one long stay also counts twice: at 5 s,
        // then just after 7 s.
        if (now - SavedTime <= DelayTime) return;
        SavedTime = now;
        Debug.Log("Land In read Zone");
        counter++;
        // The completed flag keeps later counts from rewarding the level again until Start clears
        // it.
        if (counter != 2 || completed) return;
        Win?.SetActive(true);
        completed = true;
        SavedCounter.Increment(levelname, 0);
        IncreaseLevel();
        counter = 0;
    }

    public void IncreaseLevel()
    {
        Find("EFFECT")?.GetComponent<ParticleBurst>()?.Play();
        SavedCounter.Increment("CompletedLevel", 1);
        Adcontrol.instance?.ShowInterstitial();
    }
}
