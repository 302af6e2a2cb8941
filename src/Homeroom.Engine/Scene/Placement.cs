namespace Homeroom.Engine;

/// <summary>The words that templates use to place things. Each returns what it was given, for chaining.</summary>
public static class Placement
{
    extension<T>(T target)
        where T : ISceneObject
    {
        /// <summary>Sets the local x and y and leaves the depth alone.</summary>
        public T At(float x, float y) => target.At(x, y, target.Node.LocalPosition.Z);

        public T At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        public T At(Vector3 position)
        {
            target.Node.LocalPosition = position;
            return target;
        }

        /// <summary>Sets the local z: smaller is nearer. At equal depth, later in the tree is nearer.</summary>
        public T AtDepth(float z) => target.At(target.Node.LocalPosition with { Z = z });

        /// <summary>Places relative to an edge or corner of the screen, under a parent at the screen's centre.</summary>
        public T At(Vector2 anchor, float x, float y) =>
            target.At((anchor.X - 0.5f) * Screen.Width + x, (anchor.Y - 0.5f) * Screen.Height + y);

        public T Scaled(float factor) => target.Scaled(factor, factor, factor);

        public T Scaled(float x, float y, float z = 1)
        {
            target.Node.LocalScale = new(x, y, z);
            return target;
        }

        /// <summary>Turns in the screen's plane, anticlockwise.</summary>
        public T Turned(float degrees) => target.Turned(0, 0, degrees);

        public T Turned(float x, float y, float z)
        {
            target.Node.LocalEulerAngles = new(x, y, z);
            return target;
        }

        public T Named(string name)
        {
            target.Node.Name = name;
            return target;
        }

        /// <summary>Starts out inactive.</summary>
        public T Hidden()
        {
            target.Node.Active = false;
            return target;
        }

        /// <summary>Makes this the root of a 3D world at the origin, under a parent at the screen's centre.</summary>
        public T InWorldSpace()
        {
            target.Node.Layer = LayerMask.World;
            return target.At(-Screen.Width / 2, -Screen.Height / 2, 0);
        }

        /// <summary>Puts this and what it holds on a layer, which only the cameras that look at it show.</summary>
        public T OnLayer(LayerMask layer)
        {
            target.Node.Layer = layer;
            return target;
        }

        /// <summary>Adds children, and attaches components that have no node yet.</summary>
        public T With(params ReadOnlySpan<ISceneObject> parts)
        {
            foreach (var part in parts)
            {
                if (part is Component component)
                    target.Node.Add(component);
                else
                    target.Node.Add(part.Node);
            }
            return target;
        }

        public void SetActive(bool active) => target.Node.Active = active;
    }
}
