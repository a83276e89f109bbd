namespace Quenloy.Engine.Scenes;

/// <summary>The words that layouts are written in. Each changes the node's object and hands the node back.</summary>
public static class SceneNodeExtensions
{
    extension<T>(T node)
        where T : ISceneNode
    {
        public T Named(string name) => node.Change(target => target.Name = name);

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Object.Position = position;
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        public T Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public T Sized(Vector2 size) => node.Change(target => target.SizeDelta = size);

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            node.Object.Scale = new Vector2(x, y);
            return node;
        }

        public T Rotated(float degrees) => node.Change(target => target.Rotation = degrees);

        /// <summary>Measures the position from this place in the parent; the pivot stays where it is.</summary>
        public T Anchored(Vector2 anchor) => node.Change(target => target.AnchorMin = target.AnchorMax = anchor);

        public T Pivoted(Vector2 pivot) => node.Change(target => target.Pivot = pivot);

        /// <summary>Fills the parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => node.Stretched(new Insets(margin));

        public T Stretched(Insets margins) => node.Change(target =>
        {
            target.AnchorMin = Vector2.Zero;
            target.AnchorMax = Vector2.One;
            target.SizeDelta = -margins.Total;
            target.Position = new Vector2(margins.Left, margins.Bottom) - (margins.Total * target.Pivot);
        });

        public T Hidden() => node.Change(target => target.Active = false);

        /// <summary>Adds components to the node's own object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Object.AddComponent(component);
            }

            return node;
        }

        /// <summary>Adds children, back to front.</summary>
        public T Holding(params IEnumerable<ISceneNode> children)
        {
            foreach (var child in children)
            {
                node.Object.Add(child);
            }

            return node;
        }

        T Change(Action<SceneObject> change)
        {
            change(node.Object);
            return node;
        }
    }
}
