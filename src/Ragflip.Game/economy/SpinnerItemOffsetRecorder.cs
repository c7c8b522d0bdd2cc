using Ragflip.Platform.Core;

namespace Ragflip.Game.Economy;

// Names the hat whose carousel offsets an item was posed with; it has no behaviour in the game.
public class SpinnerItemOffsetRecorder : Component
{
    public Hat? hat;
}
