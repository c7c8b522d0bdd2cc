using Ragflip.Platform.Core;

namespace Ragflip.Game.Scenery;

/// <summary>A marker the space stage's scene carries; it has no behaviour of its own.</summary>
public class GravityController : Component;
