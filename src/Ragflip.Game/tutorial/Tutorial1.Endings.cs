using System.Collections;
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The endings: the praise and its fanfare once the final release came, and the words that say "Almost! Try again"
// after a crash.
public partial class Tutorial1
{
    public const string KeyTracked = "TutorialTracked";

    public IEnumerator Success()
    {
        yield return WaitForSeconds.Of(1.5f);
        if (Prefs.GetInt(KeyTracked, 0) == 0) Prefs.SetInt(KeyTracked, 1);
        if (back != null)
        {
            back.GameObject.SetActive(true);
            back.Alpha = 0f;
        }
        completed = true;
        Engine.Audio.Play(Sounds.Fanfare);
        Word(0, "Tutorial", new Vector3(-130, 90, 0), fontSize: 60f);
        yield return WaitForSeconds.Of(0.1f);

        Word(7, "completed", new Vector3(110, 90, 0), fontSize: 60f);
        yield return WaitForSeconds.Of(0.5f);

        if (complimentrans != null)
        {
            complimentrans.LocalScale = Vector3.Zero;
            complimentrans.GameObject.SetActive(true);
        }
    }

    public IEnumerator Failed()
    {
        yield return WaitForSeconds.Of(0.3f);
        Engine.Audio.Play(Sounds.NoZone);
        Word(2, "Almost!", new Vector3(196, 100, 0));
        yield return WaitForSeconds.Of(0.1f);

        Word(5, "Try", new Vector3(150, 50, 0));
        yield return WaitForSeconds.Of(0.1f);

        Word(6, "again", new Vector3(230, 50, 0));
        StartCoroutine(RemoveTexts());
    }

    IEnumerator RemoveTexts()
    {
        if (texts.Length > 2 && texts[2].Text == "Almost!") yield return WaitForSeconds.Of(2f);
        for (int i = Words - 1; i >= 0; i--)
        {
            textDestinations[i] = RestOf(i);
            yield return WaitForSeconds.Of(0.08f);
        }
        yield return WaitForSeconds.Of(0.2f);
    }
}
