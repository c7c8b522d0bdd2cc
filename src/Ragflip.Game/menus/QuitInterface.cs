/*
 * Builds the quit question hidden and returns the QuitConfirm that shows it, for the caller to
 * wire to a button of its own. That component sits on the canvas object, not on the question, so
 * hiding the question does not deactivate it.
 */
using System.Numerics;
using Ragflip.Game.UI;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;

namespace Ragflip.Game.Menus;

/// <summary>The question before quitting, over everything on the title: "keep playing" comes first for the focus, and Escape answers it.</summary>
internal static class QuitInterface
{
    public static QuitConfirm Build(Engine engine)
    {
        var canvas = KitCanvas.Create(engine, "QuitCanvas", CanvasOrder.QuitConfirm);
        var quit = canvas.GameObject.AddComponent<QuitConfirm>();
        var question = KitObject.Create(canvas.Transform, "QuitQuestion", Vector3.Zero);
        var card = KitMenu.ModalCard(question.Transform, "QuitCard", new Vector2(620, 340));
        KitMenu.Heading(card, "QUIT RAGFLIP?", 90);
        KitMenu.Button(card, "QuitNo", new Vector3(-125, -60, 0), KitColours.Confirm, "KEEP PLAYING", quit.Cancel, new Vector2(310, 92), InputState.BackAction);
        KitMenu.Button(card, "QuitYes", new Vector3(170, -60, 0), KitColours.Danger, "QUIT", quit.Confirm, new Vector2(200, 92));
        // Ask and Cancel do nothing while this field is null, so it is set before the component is
        // returned.
        quit.question = question;
        question.SetActive(false);
        return quit;
    }
}
