/*
 * Sets up a node tree through extension methods that change the node they are given and return it
 * in its own static type, so a chain keeps a subclass's members. Nothing is deferred: on a node
 * already in a running scene, a step takes effect at once.
 */
namespace GoingLive.Engine;

/// <summary>Chainable steps with which a builder describes a tree.</summary>
public static class NodeBuilding
{
    public static T Add<T>(this T node, params ReadOnlySpan<Node> children) where T : Node
    {
        // Children go to the end in argument order, keeping their local placement. One already
        // under this node stays where it is, because SetParent returns early.
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    public static T At<T>(this T node, Vector3 position) where T : Node
    {
        node.LocalPosition = position;
        return node;
    }

    public static T At<T>(this T node, float x, float y, float z) where T : Node => node.At(new Vector3(x, y, z));

    public static T Turned<T>(this T node, float pitch = 0f, float yaw = 0f, float roll = 0f) where T : Node
    {
        node.LocalRotation = Maths.Rotation(pitch, yaw, roll);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Inactive<T>(this T node) where T : Node
    {
        // Switching off before the node is hung into a running scene keeps its components from
        // being refreshed there until Active is set.
        node.Active = false;
        return node;
    }

    /// <summary>Hands the node out in the middle of a description.</summary>
    public static T As<T>(this T node, out T self) where T : Node => self = node;
}
