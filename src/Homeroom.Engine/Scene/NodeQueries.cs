using System.Diagnostics.CodeAnalysis;

namespace Homeroom.Engine;

/// <summary>Finding components and nodes. Templates hand over what a component needs; search only for the rest.</summary>
public static class NodeQueries
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneObject? target) => target is { IsDestroyed: false };

    extension(Node node)
    {
        /// <summary>The node's component of this type, which must be there.</summary>
        public T Get<T>()
            where T : class =>
            node.Find<T>() ?? throw new InvalidOperationException($"'{node}' has no {typeof(T).Name}.");

        public T? Find<T>()
            where T : class
        {
            foreach (var component in node.ComponentList)
            {
                if (component is T match)
                    return match;
            }
            return null;
        }

        /// <summary>The first match at or below the node, depth first.</summary>
        public T? FindInChildren<T>(bool includeInactive = false)
            where T : class
        {
            if (node.IsDestroyed || !(node.Active || includeInactive))
                return null;
            if (node.Find<T>() is { } own)
                return own;
            foreach (var child in node.ChildList)
            {
                if (child.FindInChildren<T>(includeInactive) is { } match)
                    return match;
            }
            return null;
        }

        public T? FindInParents<T>()
            where T : class => node.Find<T>() ?? node.Parent?.FindInParents<T>();

        /// <summary>Every match at or below the node, in tree order.</summary>
        public List<T> FindAll<T>(bool includeInactive = false) =>
            [.. node.Subtree(includeInactive).SelectMany(each => each.ComponentList.OfType<T>())];

        /// <summary>The node and its descendants, in tree order.</summary>
        public IEnumerable<Node> Subtree(bool includeInactive = false) =>
            node.IsDestroyed || !(node.Active || includeInactive)
                ? []
                : node.ChildList.SelectMany(child => child.Subtree(includeInactive)).Prepend(node);
    }
}
