namespace PellamEngine;

/// <summary>Chained set-up calls for layouts and templates. Each works on a node or a component, and returns it.</summary>
public static class NodeBuilding
{
    extension<T>(T self) where T : SceneObject
    {
        public T Named(string name) => self.Apply(node => node.Name = name);

        public T Tagged(string tag, string? layer = null) => self.Apply(node => (node.Tag, node.Layer) = (tag, layer ?? node.Layer));

        /// <summary>Places it at an offset from its anchor, which is the parent's centre unless set.</summary>
        public T At(float x, float y) => self.Apply(node => node.LocalPosition = new Vector2(x, y));

        /// <summary>Lays its own <paramref name="side"/> on the same side of the parent, then offsets it; layouts leave it there.</summary>
        public T Pinned(Vector2 side, float x = 0, float y = 0) =>
            self.Apply(node => (node.Anchor, node.Pivot, node.IgnoresLayout) = (side, side, true)).At(x, y);

        /// <summary>Fills the parent less the margins; layouts leave it there.</summary>
        public T Stretched(Insets margins = default) => self.Apply(node => (node.Stretch, node.IgnoresLayout) = (margins, true));

        public T Sized(float width, float height) => self.Apply(node => node.Size = new Vector2(width, height));

        public T Sized(float side) => self.Sized(side, side);

        public T Pivoted(Vector2 side) => self.Apply(node => node.Pivot = side);

        public T Scaled(float scale) => self.Apply(node => node.SetScale(scale));

        public T Turned(float degrees) => self.Apply(node => node.LocalRotation = degrees);

        public T Faded(float alpha) => self.Apply(node => node.Alpha = alpha);

        public T Hidden() => self.Apply(node => node.SetActive(false));

        public T CatchingClicks() => self.Apply(node => node.CatchesClicks = true);

        public T Under(Node? parent) => self.Apply(node => node.SetParent(parent));

        /// <summary>Adopts children; a null is skipped.</summary>
        public T With(params IEnumerable<Node?> children) => self.Apply(node =>
        {
            foreach (var child in children)
            {
                child?.SetParent(node);
            }
        });

        /// <summary>Sets anything that has no call of its own.</summary>
        public T Set(Action<T> setUp)
        {
            setUp(self);
            return self;
        }

        T Apply(Action<Node> change)
        {
            change(self.Host);
            return self;
        }
    }

    /// <summary>Copies the component's node (see <see cref="Node.Copy"/>) and returns the component's counterpart.</summary>
    public static T Clone<T>(this T component, Node? parent = null) where T : Component => component.Node.Copy(parent).Require<T>();
}
