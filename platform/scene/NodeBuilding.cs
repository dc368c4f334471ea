namespace Tavrel.Platform;

/// <summary>The words that templates are written in. Each gives the node back, so that they chain.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public Node With<T>(T component, out T added) where T : Component => node.With(added = component);

        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                child.Parent = node;
            return node;
        }

        /// <summary>Hands the node to a field or a variable in the middle of a chain.</summary>
        public Node As(out Node same) => same = node;

        public Node Named(string name) => node.Changed(_ => node.Name = name);

        public Node Hidden() => node.Changed(_ => node.Active = false);

        public Node OnLayer(string layer) => node.Changed(_ => node.Layer = Layers.Id(layer));

        public Node At(Vector3 position) => node.Changed(_ => node.LocalPosition = position);

        public Node At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public Node Turned(float x = 0, float y = 0, float z = 0) => node.Changed(_ => node.LocalRotation = Turn.Degrees(x, y, z));

        public Node Scaled(float factor) => node.Changed(_ => node.LocalScale = new Vector3(factor));

        public Node Scaled(float x, float y, float z) => node.Changed(_ => node.LocalScale = new Vector3(x, y, z));

        /// <summary>On the canvas: puts its centre this far from its anchor, y up.</summary>
        public Node At(float x, float y) => node.Changed(_ => node.Offset = new Vector2(x, y));

        public Node Sized(float width, float height) => node.Changed(_ => node.Size = new Vector2(width, height));

        /// <summary>Ties it to one of the parent's <see cref="Anchors"/>.</summary>
        public Node Anchored(Vector2 anchor) => node.Changed(_ => node.Anchor = anchor);

        /// <summary>Makes it as large as its parent on these axes, plus its own size, which may be negative.</summary>
        public Node Stretched(bool wide = true, bool tall = true) =>
            node.Changed(_ => node.Stretch = new Vector2(wide ? 1 : 0, tall ? 1 : 0));

        public Node Changed(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
