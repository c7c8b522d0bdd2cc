/*
 * Closes the tutorial with coroutines that only set words and their destinations, while Update
 * does the gliding. Success is started by the final release and hands over to CloseWithPraise
 * through the completed flag; Failed shows its words, then sends them back to rest.
 */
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
            // Made clear before completed is set, so CloseWithPraise fades the overlay in from
            // nothing.
            back.GameObject.SetActive(true);
            back.Alpha = 0f;
        }
        completed = true;
        Engine.Audio.Play(Sounds.Fanfare);
        var (first, second) = LineOfTwo("Tutorial", "completed", HeadingSize);
        Word(0, "Tutorial", new Vector3(first, 90, 0), fontSize: HeadingSize);
        yield return WaitForSeconds.Of(0.1f);

        Word(7, "completed", new Vector3(second, 90, 0), fontSize: HeadingSize);
        yield return WaitForSeconds.Of(0.5f);

        if (complimentrans != null)
        {
            // CloseWithPraise has been scaling the hidden badge since completed was set, so it is
            // reset here to grow from zero in view.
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

        // Words 5 and 6 rest at y = 50 and word 2 at y = 100, so each slides in level.
        Word(5, "Try", new Vector3(150, 50, 0));
        yield return WaitForSeconds.Of(0.1f);

        Word(6, "again", new Vector3(230, 50, 0));
        StartCoroutine(RemoveTexts());
    }

    const float HeadingSize = 60f;

    // Where two words stand as one line centred on the screen, a space apart, in the words' sideways-stretched frame.
    (float First, float Second) LineOfTwo(string first, string second, float size)
    {
        float stretch = texts.Length > 0 && texts[0].Transform.Parent is { } frame ? MathF.Abs(frame.LossyScale.X) : 1f;
        float a = TextWidth.Of(first, size), space = TextWidth.Of(" ", size), b = TextWidth.Of(second, size);
        // With widths 200, 20 and 300, left is -260 and the centres fall at -160 and 110, before
        // division by the frame's stretch.
        float left = -(a + space + b) / 2f;
        return ((left + a / 2f) / stretch, (left + a + space + b / 2f) / stretch);
    }

    IEnumerator RemoveTexts()
    {
        if (texts.Length > 2 && texts[2].Text == "Almost!") yield return WaitForSeconds.Of(2f);
        // Last word first, 0.08 seconds apart; the texts keep their content and only their
        // destinations change.
        for (int i = Words - 1; i >= 0; i--)
        {
            textDestinations[i] = RestOf(i);
            yield return WaitForSeconds.Of(0.08f);
        }
        yield return WaitForSeconds.Of(0.2f);
    }
}
