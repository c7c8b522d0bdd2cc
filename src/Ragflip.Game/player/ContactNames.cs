using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>Name tests the contact rules share.</summary>
internal static class ContactNames
{
    /// <summary>The object's direct parent has the name; an object without a parent matches nothing.</summary>
    public static bool ParentNamed(GameObject go, string name) => go.Transform.Parent?.GameObject.Name == name;
}
