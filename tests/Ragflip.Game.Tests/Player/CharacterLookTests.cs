/*
 * Checks the drawn person on the live character. The Face on the head is followed through one
 * attempt, from standing through squat and tuck to a crash, and the mesh pieces under the
 * controller are compared between stance 0 and stance 1. Colliders and bodies are counted from the
 * controller's parent, so one added by the drawing would no longer match RigTable.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Physics;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Tests.Player;

/// <summary>The character's drawn body and face: drawing only, the same person in both stances, a face that follows the attempt.</summary>
public class CharacterLookTests
{
    static Face FaceOf(PlayerBF p) => p.head.GameObject.GetComponent<Face>()!;

    [Fact]
    public void The_face_goes_focused_in_the_squat_shuts_its_eyes_in_the_tuck_and_is_surprised_by_a_crash()
    {
        var (host, p) = CharacterFixture.Boot();
        host.StepSeconds(1.1f);
        Assert.Equal(FaceExpression.Neutral, FaceOf(p).Expression);

        CharacterFixture.Press(host);
        Assert.Equal(FaceExpression.Focused, FaceOf(p).Expression);
        host.StepSeconds(0.3f);
        CharacterFixture.Release(host);
        CharacterFixture.StepUntil(host, () => p.jumping);
        host.StepSeconds(0.1f);

        host.PressJump();
        CharacterFixture.StepUntil(host, () => p.tucked, limit: 1f);
        // StepUntil stops as soon as the tuck is set; the extra frame lets the face follow it.
        host.Step();
        Assert.Equal(FaceExpression.EyesShut, FaceOf(p).Expression);

        // Called directly, so the face is tested without waiting for a real fall.
        p.CrashLanded();
        host.Step();
        Assert.Equal(FaceExpression.Surprised, FaceOf(p).Expression);
    }

    [Fact]
    public void Both_stances_draw_the_same_smooth_person_and_the_drawing_adds_no_physics()
    {
        var backflip = DrawnBody(stance: 0);
        var gainer = DrawnBody(stance: 1);
        Assert.Equal(backflip.Pieces, gainer.Pieces);
        Assert.All(backflip.Pieces, piece => Assert.True(piece.Smooth, piece.Name));
        // Each rig part has one collider, but only the parts not marked Compound have a body of
        // their own.
        Assert.Equal((RigTable.Parts.Length, RigTable.Parts.Count(part => !part.Compound)), backflip.Physics);
    }

    /// <summary>
    /// A record struct compares by value, so Assert.Equal matches the two lists piece by piece and
    /// in order.
    /// </summary>
    readonly record struct Piece(string Name, PrimitiveShape Shape, Color Color, Vector3 Scale, bool Smooth);

    static (List<Piece> Pieces, (int Colliders, int Bodies) Physics) DrawnBody(int stance)
    {
        var (_, p) = CharacterFixture.Boot(stance: stance);
        var root = p.GameObject.Transform.Parent!.GameObject;
        // The person is what hangs under the controller; the stance guide beside it differs by design.
        var pieces = p.GameObject.GetComponentsInChildren<MeshRenderer>()
            .Select(r => new Piece(r.GameObject.Name, r.Shape, r.Color, r.Transform.LocalScale, r.Smooth))
            .ToList();
        return (pieces, (root.GetComponentsInChildren<Collider>().Count, root.GetComponentsInChildren<Rigidbody>().Count));
    }
}
