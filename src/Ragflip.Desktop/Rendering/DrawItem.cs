using System.Numerics;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// A renderer of this frame with its world matrix, worked out once and shared by batching, culling, shadows and drawing.
internal readonly record struct DrawItem(MeshRenderer Renderer, Matrix4x4 World);
