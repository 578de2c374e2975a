/*
 * Destroys the direct children of a node and leaves the node itself in place.
 */
namespace Zentrova.Base.Extensions;

/// <summary>Empties containers.</summary>
public static class TransformExtensions
{
    public static void ClearChilds(this Node container)
    {
        foreach (var child in container.Children)
        {
            child.Destroy();
        }
    }
}
