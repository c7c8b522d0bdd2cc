using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Content;

/// <summary>
/// One primitive of a hat model, posed in the head's frame: the origin is the centre of the character's head,
/// y up, the face toward +z. <see cref="Turn"/> is Euler degrees; <see cref="Glow"/> draws it unlit.
/// </summary>
internal sealed record HatPiece(PrimitiveShape Shape, Color Color, Vector3 Position, Vector3 Scale, Vector3 Turn = default, bool Glow = false);

/// <summary>A hat as data: its name, its price in coins, its pieces, and a part that spins (a propeller) if it has one.</summary>
internal sealed record HatDesign(string Title, int Cost, IReadOnlyList<HatPiece> Pieces, IReadOnlyList<HatPiece>? Spinning = null);
