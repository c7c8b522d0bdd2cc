using Ragflip.Game.Content;
using Ragflip.Game.Sound;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Results;

// A confetti burst with its pop: fifty pieces made where it is created, as its children.
public class ConBoom : Component
{
    public const int Pieces = 50;

    protected override void Awake()
    {
        Engine.Audio.Play(Sounds.Confetti);
        if (Engine.Resources.Load(TemplatePaths.Confetti) is not { } piece) return;
        for (int i = 0; i < Pieces; i++) Engine.Instantiate(piece, Transform.Position, Transform.Rotation, Transform);
    }
}
